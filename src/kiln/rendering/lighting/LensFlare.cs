namespace Kiln;

/// <summary>Holds a flare's colour for scripts. No flare is drawn.</summary>
public sealed class LensFlare : Scriptling
{
    [Authored] public Color Color { get; set; } = Color.White;
}
