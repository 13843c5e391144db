/*
 * Picks the scene shader's variant for a surface and a view, and writes the define lines it is
 * compiled with; ScenePainter keeps its programs by this value, so two equal variants share one
 * program.
 */
namespace Quillfen.Desktop;

/// <summary>Names one variant of the scene shader, so that a pixel pays only for what its surface uses.</summary>
internal readonly record struct SceneShader(
    bool Lit, bool Textured, bool EmissionMap, Blending Blending, int ShadowTaps, int PointLights)
{
    private const int SoftShadowTaps = 4;

    /// <summary>
    /// A flag that is off is defined as 0, not left out, so the shader must test its value and not
    /// whether it is defined.
    /// </summary>
    public string Defines => $"""
        #define LIT {Flag(Lit)}
        #define TEXTURED {Flag(Textured)}
        #define EMISSION_MAP {Flag(EmissionMap)}
        #define OPAQUE {Flag(Blending == Blending.Opaque)}
        #define SHADOW_TAPS {ShadowTaps}
        #define POINT_LIGHTS {PointLights}
        """;

    public static SceneShader For(in SurfaceStyle style, RenderView view)
    {
        bool lit = style.Shading == Shading.Lit;
        // An emission map alone also counts as textured; the missing main texture is then bound as
        // white. Unlit surfaces get 0 point lights, so the view's lights do not multiply their
        // variants.
        return new SceneShader(
            lit,
            style.Texture is not null || style.EmissionMap is not null,
            style.EmissionMap is not null,
            style.Blending,
            !style.ReceivesShadows ? 0 : Quality.Current.SoftShadows ? SoftShadowTaps : 1,
            lit ? view.PointLights.Count : 0);
    }

    private static int Flag(bool value) => value ? 1 : 0;
}
