uniform sampler2D mainTexture;
in vec2 textureAt;
in vec4 base;
out vec4 pixel;

void main()
{
    pixel = base * texture(mainTexture, textureAt);
}
