namespace Quillfen.App;

/// <summary>The size of a 3D text in one language.</summary>
public sealed class CharacterSizeByLanguage : ContentByLanguage
{
    [Authored] public float CharacterSize { get; set; } = 0.01f;

    [Authored] public int FontSize { get; set; }
}
