uniform sampler2D picture;

in vec4 place;       // in the picture, and from the shape's middle
in vec4 fill;
flat in vec4 shape;  // half width, half height, corner radius, outline width
flat in vec4 outline;
flat in vec3 finish; // softness, radial fill, how much it hides what is behind
out vec4 pixel;

float perPixel(float value)
{
    return max(length(vec2(dFdx(value), dFdy(value))), 1e-6);
}

void main()
{
#if defined(SHAPE)
    vec2 past = abs(place.zw) - shape.xy + shape.z;
    float inside = shape.z - length(max(past, 0.0)) - min(max(past.x, past.y), 0.0);
    float pixelSize = perPixel(inside);
    float filled = shape.w > 0.0 ? clamp((inside - shape.w) / pixelSize + 0.5, 0.0, 1.0) : 1.0;
    pixel = mix(outline, fill, filled) * smoothstep(-0.6 * pixelSize, max(finish.x, 0.6 * pixelSize), inside);
#elif defined(FIELD)
    float inside = textureLod(picture, place.xy, 0.0).r - 0.5;
    float pixelSize = perPixel(inside);
    float filled = shape.w > 0.0 ? clamp(inside / pixelSize + 0.5, 0.0, 1.0) : 1.0;
    pixel = mix(outline, fill, filled) * clamp((inside + shape.w) / pixelSize + 0.5, 0.0, 1.0);
#elif defined(PICTURE)
    pixel = texture(picture, place.xy) * fill;
#else
    pixel = fill;
#endif

#ifdef RADIAL
    const float turn = 6.2831853;
    float angle = atan(-place.z, -place.w) + turn / 2.0;
    pixel *= clamp((finish.y * turn - angle) * length(place.zw) / perPixel(place.z) + 0.5, 0.0, 1.0);
#endif

    pixel.a *= finish.z;
}
