uniform vec3 climbs; // of the middle ray, and its change towards the right and the top
out float climb;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    climb = dot(climbs, vec3(1.0, corner));
    gl_Position = vec4(corner, 1.0, 1.0);
}
