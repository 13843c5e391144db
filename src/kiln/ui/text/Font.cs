namespace Kiln;

/// <summary>A choice among the system's fonts. A character that they lack comes from any font that does.</summary>
public sealed class Font : Assetform
{
    /// <summary>Family names, the most wanted first; those not installed are passed over.</summary>
    [Authored] public List<string> Families { get; private set; } = [];
}
