namespace Kiln;

/// <summary>Lights the materials whose shading is <see cref="Shading.Lit"/>.</summary>
[ExecutionOrder(ExecutionOrder.Engine), RunsInEditMode]
public sealed class Light : Scriptling
{
    [Authored] public LightType Type { get; set; }

    [Authored] public Color Color { get; set; } = new(1f, 0.93f, 0.8f);

    /// <summary>
    /// A sun of 1 and the default ambient colours together show a level surface in about its own colour.
    /// </summary>
    [Authored] public float Intensity { get; set; } = 1f;

    /// <summary>How far a point light reaches, in world units.</summary>
    [Authored] public float Range { get; set; } = 10f;

    /// <summary>The share of the sun's light that a shadow takes away. At 0 no shadows are drawn.</summary>
    [Authored] public float ShadowStrength { get; set; } = 1f;

    [Authored] public LightRenderMode RenderMode { get; set; }

    protected override void OnActivate() => RenderWorld.Current.Lights.Add(this);

    protected override void OnDeactivate() => RenderWorld.Current.Lights.Remove(this);
}
