layout(location = 0) in vec3 position;
layout(location = 1) in vec4 cornerPlace;
layout(location = 2) in vec4 cornerShape;
layout(location = 3) in vec3 cornerFinish;
layout(location = 4) in vec4 cornerFill;
layout(location = 5) in vec4 cornerOutline;

uniform mat4 worldToClip;

out vec4 place, fill;
flat out vec4 shape, outline;
flat out vec3 finish;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    place = cornerPlace;
    shape = cornerShape;
    finish = cornerFinish;
    fill = vec4(cornerFill.rgb, 1.0) * cornerFill.a;
    outline = vec4(cornerOutline.rgb, 1.0) * cornerOutline.a;
}
