layout(location = 0) in vec3 position;
layout(location = 1) in vec3 restNormal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 patchColor;
layout(location = 4) in float patchDistance;
layout(location = 5) in vec4 binding; // bone, second bone, its weight, glow: each in 0..255

uniform mat4 worldToClip, pose;
uniform vec4 tint, coat;

// A software rasteriser pays for each of these in every triangle, so whatever follows from a pixel's place is left to the pixel.
out vec4 base, patchedAndGlow, normalAndPatch;

#ifdef SKINNED
uniform vec4 bones[3 * 24];

mat3x4 bone(float index)
{
    int row = 3 * int(index);
    return mat3x4(bones[row], bones[row + 1], bones[row + 2]);
}
#endif

// A coat evens out the middle tones but leaves pupils dark and the whites of eyes white.
vec4 painted(vec4 own)
{
#ifdef COATED
    float tone = dot(own.rgb, vec3(0.36, 0.44, 0.2));
    vec3 coated = coat.rgb * (0.15 + 0.62 * smoothstep(0.1, 0.36, tone) + 0.28 * tone);
    coated = mix(coated, own.rgb, 0.25 * smoothstep(0.7, 0.95, tone) + 0.6 * smoothstep(0.95, 1.0, tone));
    own.rgb = mix(own.rgb, coated, coat.a);
#endif
    return own * tint;
}

void main()
{
    vec4 point = vec4(position, 1.0);
    vec3 normal = restNormal;
#ifdef SKINNED
    float weight = binding.z / 255.0;
    mat3x4 skin = bone(binding.x) * (1.0 - weight) + bone(binding.y) * weight;
    point.xyz = point * skin;
    normal = vec4(normal, 0.0) * skin;
#endif

    point = pose * point;
    mat3 axes = mat3(pose);
    vec3 stretch = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    gl_Position = worldToClip * point;

    base = painted(color);
    patchedAndGlow = vec4(painted(patchColor).rgb, binding.w / 255.0);
    normalAndPatch = vec4(normalize(axes * (normal / max(stretch, 1e-12))), patchDistance);
}
