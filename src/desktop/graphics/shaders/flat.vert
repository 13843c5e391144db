layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
uniform mat4 localToClip;
uniform vec4 tint;
out vec2 textureAt;
out vec4 base;

void main()
{
    gl_Position = localToClip * vec4(position, 0.0, 1.0);
    textureAt = uv;
    base = color * tint;
}
