/*
 * Gathers a view's camera, ambient light, fog, sun, shadow and point lights into one block, which
 * ScenePainter copies byte for byte into the uniform buffer. The order and size of the fields are
 * therefore part of the contract with the shaders. What the view lacks stays zero, such as the
 * sun's colour or the shadow's strength.
 */
using System.Runtime.CompilerServices;

namespace Quillfen.Desktop;

/// <summary>What all shaders know of a view. Mirrors <c>shaders/view.glsl</c>, field by field.</summary>
internal struct ViewUniforms
{
    // Colours are lit as they are shown, not in linear light. The sun adds this much to the ambient light.
    private const float SunShare = 0.5f;

    /// <summary>
    /// Keeps the division finite when the fog ends where it starts or before; it then sets in
    /// almost at once.
    /// </summary>
    private const float MinFogLength = 1e-3f;

    public Matrix4x4 WorldToClip, WorldToShadow;
    public Vector4 Eye, Forward, ToSun;
    public Color SunColor, AmbientSky, AmbientEquator, AmbientGround, FogColor;
    public Vector4 FogRamp, Shadow;
    public PerPointLight PointPlaces, PointColors;

    public ViewUniforms(RenderView view, ShadowView? shadowView)
    {
        (WorldToClip, Eye, Forward) = (view.WorldToClip, view.Eye.AsVector4(), view.Forward.AsVector4());

        var environment = SceneEnvironment.Current;
        AmbientSky = environment.AmbientSkyColor * environment.AmbientIntensity;
        AmbientEquator = environment.AmbientEquatorColor * environment.AmbientIntensity;
        AmbientGround = environment.AmbientGroundColor * environment.AmbientIntensity;
        FogColor = environment.FogColor;
        if (environment is { Fog: true, FogMode: FogMode.Linear })
        {
            float length = Math.Max(environment.FogEnd - environment.FogStart, MinFogLength);
            // Distance * X + Y rises from 0 at the start to 1 at the end. From 10 to 60 the ramp
            // is (0.02, -0.2), which gives 0.5 at 35.
            FogRamp = new Vector4(1, -environment.FogStart, 0, 0) / length;
        }

        if (view.Sun is { } sun)
        {
            // The sun shines along its own Z axis, so the way back to it is the opposite one.
            ToSun = (sun.Transform.Rotation * -Vector3.UnitZ).AsVector4();
            SunColor = sun.Color * (sun.Intensity * SunShare);
            if (shadowView is { } shadows)
            {
                WorldToShadow = shadows.WorldToClip;
                Shadow = new Vector4(Maths.Clamp01(sun.ShadowStrength), 1f / shadows.Resolution, shadows.TexelSize, 0);
            }
        }

        // The view may hold no more than MaxPointLights, or the index runs out of range.
        for (int i = 0; i < view.PointLights.Count; i++)
        {
            var light = view.PointLights[i];
            // W is one over the squared range, 0.04 for a range of 5, so a squared distance times
            // W reaches 1 at the edge of the light.
            PointPlaces[i] = new Vector4(light.Transform.Position, 1 / (light.Range * light.Range));
            PointColors[i] = light.Color.ToVector4() * light.Intensity;
        }
    }

    [InlineArray(RenderView.MaxPointLights)]
    internal struct PerPointLight
    {
        private Vector4 first;
    }
}
