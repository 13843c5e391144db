uniform vec4 top;
uniform vec4 horizon;
uniform vec4 ground;
in vec3 direction;
out vec4 pixel;

void main()
{
    float height = normalize(direction).y;
    float haze = 1.0 - abs(height);
    haze *= haze;
    haze *= haze;
    pixel = vec4(mix(height > 0.0 ? top.rgb : ground.rgb, horizon.rgb, haze), 1.0);
}
