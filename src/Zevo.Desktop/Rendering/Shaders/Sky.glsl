uniform vec3 fogColor, skyBottom, skyTop;

// The sky along a ray that climbs this much for each unit of depth. Fog melts into the same colour.
vec3 skyAt(float climb)
{
    float height = clamp(climb * 2.8, 0.0, 1.0);
    return mix(mix(fogColor, skyBottom, min(height * 7.0, 1.0)), skyTop, height * (2.0 - height));
}
