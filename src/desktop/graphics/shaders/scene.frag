in vec4 base;
in float depth;
out vec4 pixel;

#if TEXTURED
in vec2 textureAt;
in vec3 emission;
uniform sampler2D mainTexture;
uniform sampler2D emissionMap;
#endif

#if SHADOW_TAPS
in vec3 sunlight;
in vec3 shadowAt;
uniform sampler2DShadow shadowMap;

const float RimSteepness = 3.5;

float sunShare()
{
    vec3 at = vec3(shadowAt.xy, min(shadowAt.z, 1.0));
#if SHADOW_TAPS == 1
    float lit = texture(shadowMap, at);
#else
    float far = 0.9 * shadow.y, near = 0.35 * shadow.y;
    float lit = 0.25 * (texture(shadowMap, at + vec3(far, near, 0.0))
        + texture(shadowMap, at + vec3(-near, far, 0.0))
        + texture(shadowMap, at + vec3(-far, -near, 0.0))
        + texture(shadowMap, at + vec3(near, -far, 0.0)));
#endif
    vec2 fromCentre = shadowAt.xy * 2.0 - 1.0;
    float presence = clamp((1.0 - dot(fromCentre, fromCentre)) * RimSteepness, 0.0, 1.0);
    return 1.0 - (1.0 - lit) * shadow.x * presence;
}
#endif

#if POINT_LIGHTS
in vec3 worldAt;
in vec3 facing;
in vec3 albedo;

vec3 pointLight()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < POINT_LIGHTS; i++)
    {
        vec3 toLight = pointPlaces[i].xyz - worldAt;
        float squared = max(dot(toLight, toLight), 1e-6);
        float reach = max(1.0 - squared * pointPlaces[i].w, 0.0);
        sum += pointColors[i].rgb * (reach * reach * max(dot(facing, toLight) * inversesqrt(squared), 0.0));
    }
    return sum;
}
#endif

void main()
{
    vec4 color = base;
#if SHADOW_TAPS
    color.rgb += sunlight * sunShare();
#endif
#if POINT_LIGHTS
    color.rgb += albedo * pointLight();
#endif
#if TEXTURED
    color *= texture(mainTexture, textureAt);
#if EMISSION_MAP
    color.rgb += emission * texture(emissionMap, textureAt).rgb;
#else
    color.rgb += emission;
#endif
#endif

    float fog = clamp(depth * fogRamp.x + fogRamp.y, 0.0, 1.0);
#if OPAQUE
    pixel = vec4(mix(color.rgb, fogColor.rgb, fog), 1.0);
#else
    pixel = vec4(mix(color.rgb, fogColor.rgb, fog), color.a);
#endif
}
