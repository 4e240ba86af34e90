#include Sky.glsl

in float climb;
out vec4 pixel;

void main()
{
    pixel = vec4(skyAt(climb), 1.0);
}
