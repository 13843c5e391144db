namespace Quillfen.App;

/// <summary>How prompts show one physical key, button or gesture.</summary>
[AssetMenu("Quillfen/Input/Vinput Element Asset", "e_")]
public sealed class VinputElementAsset : Assetform
{
    [Authored] public LocalizedText Title { get; private set; } = new();

    [Authored] public Sprite? GlyphSprite { get; private set; }

    [Authored] public LocalizedText GlyphLabel { get; private set; } = new();
}
