// Whatever can be lit at the vertices is: on a software renderer, the pixels are what costs.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 glow;

out vec4 base;
out float depth;
#if TEXTURED
out vec2 textureAt;
out vec3 emission;
#endif
#if SHADOW_TAPS
out vec3 sunlight;
out vec3 shadowAt;
#endif
#if POINT_LIGHTS
out vec3 worldAt;
out vec3 facing;
out vec3 albedo;
#endif

const float HighlightSharpness = 14.0;
const float ShadowOffsetTexels = 1.6;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    depth = dot(position - eye.xyz, forward.xyz);
    base = color;

#if LIT
    vec3 pole = normal.y > 0.0 ? ambientSky.rgb : ambientGround.rgb;
    base.rgb *= mix(ambientEquator.rgb, pole, abs(normal.y));

    float incidence = max(dot(normal, toSun.xyz), 0.0);
    vec3 halfway = normalize(toSun.xyz + normalize(eye.xyz - position));
    float highlight = glow.a * pow(max(dot(normal, halfway), 1e-4), HighlightSharpness);
    vec3 sun = sunColor.rgb * incidence * (color.rgb + 2.0 * highlight);
#if SHADOW_TAPS
    sunlight = sun;
    // Looking up a little way off the surface keeps it from shadowing itself.
    vec3 lifted = position + normal * (shadow.z * ShadowOffsetTexels);
    shadowAt = (worldToShadow * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
#else
    base.rgb += sun;
#endif
#endif

#if TEXTURED
    textureAt = uv;
    emission = glow.rgb;
#else
    base.rgb += glow.rgb;
#endif

#if POINT_LIGHTS
    worldAt = position;
    facing = normal;
    albedo = color.rgb;
#endif
}
