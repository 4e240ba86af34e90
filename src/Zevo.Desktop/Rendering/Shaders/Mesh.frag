#include Sky.glsl

uniform vec3 toLight, light, shade, emission;
uniform vec2 fogRange; // where it starts, and one over its length
uniform vec4 surface;  // how unlit, how foggy, the least alpha, how much it hides what is behind
uniform vec4 sight[3]; // the ray through the framebuffer's corner to a depth of 1, and its change with each pixel across and up

in vec4 base, patchedAndGlow, normalAndPatch;
out vec4 pixel;

#ifdef SHINY
uniform vec3 shine; // gloss, rim, metal

// Metal has no shade of its own: it mirrors a bright sky, a dark horizon and a glowing ground.
// Its edge is dark instead of rimmed with light, or gold would melt into sand.
vec3 metal(vec3 own, vec3 normal, vec3 toEye, float facing, float sun)
{
    float mirrored = 2.0 * facing * normal.y - toEye.y + 0.35 * sun;
    float bright = smoothstep(-0.15, 0.3, mirrored) + 0.6 * smoothstep(0.35, 1.1, -mirrored);
    vec3 polished = own * 1.06 + own.r * 0.3 * smoothstep(0.7, 1.0, mirrored);
    return mix(own * own * vec3(0.84, 0.7, 0.6), polished, bright * smoothstep(0.12, 0.5, facing));
}
#endif

void main()
{
    float patchEdge = normalAndPatch.w / max(fwidth(normalAndPatch.w), 1e-6);
    vec4 own = vec4(mix(base.rgb, patchedAndGlow.rgb, clamp(patchEdge, 0.0, 1.0)), base.a);
    vec3 ray = (sight[0] + sight[1] * gl_FragCoord.x + sight[2] * gl_FragCoord.y).xyz;

    vec3 normal = normalize(normalAndPatch.xyz) * (gl_FrontFacing ? 1.0 : -1.0);
    float sun = dot(normal, toLight);
    float lit = smoothstep(-0.02, 0.26, sun);

    // As the light fails, a colour's strongest channel holds up best, or greens and yellows would turn to mud.
    // Cream would still go grey, so pale warm colours lean towards peach.
    float paleness = min(own.r, min(own.g, own.b));
    vec3 hue = (own.rgb - paleness) * (own.rgb - paleness);
    vec3 blush = vec3(1.1, 0.45, -0.2) * max(own.r - own.b, 0.0) * paleness * paleness;
    vec3 shaded = (shade + (1.0 - shade) * (0.2 * own.rgb + 0.32 * hue) + blush) * (0.95 + 0.07 * normal.y);
    vec3 sunlit = light * mix(0.87 + 0.14 * hue + 0.25 * blush, vec3(1.06), sun);
    vec3 color = own.rgb * mix(shaded, sunlit, lit);

#ifdef SHINY
    vec3 toEye = -normalize(ray);
    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
#ifdef COATED
    color = mix(color, metal(own.rgb, normal, toEye, facing, sun), shine.z);
    float rimStrength = shine.y * (1.0 - shine.z);
#else
    float rimStrength = shine.y;
#endif

    float glint = dot(normal, normalize(toLight + toEye));
    float highlight = 0.75 * smoothstep(0.972, 0.988, glint) + 0.3 * smoothstep(0.82, 1.0, glint);
    float rim = smoothstep(0.6, 0.92, 1.0 - facing) * (0.5 + 0.4 * normal.y);
    color += (1.08 - color) * min(light * (shine.x * 1.3 * highlight) + (0.6 + 0.4 * fogColor) * (rimStrength * 1.2 * rim), 1.0);
#endif

    color = mix(color, own.rgb, max(patchedAndGlow.w, surface.x)) + emission;

    float fog = clamp((1.0 / gl_FragCoord.w - fogRange.x) * fogRange.y, 0.0, 1.0) * surface.y;
    color = mix(min(color, 1.0), skyAt(ray.y) * surface.w, fog);

    float alpha = max(own.a, surface.z);
    pixel = vec4(color, surface.w) * alpha;
}
