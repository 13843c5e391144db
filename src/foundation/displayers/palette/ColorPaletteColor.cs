namespace Quillfen.Foundation;

/// <summary>One named colour that many objects share.</summary>
[AssetMenu("Quillfen/Color Palette Color", "palette_color")]
public sealed class ColorPaletteColor : Assetform
{
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>The colour as "#RRGGBBAA".</summary>
    public string ColorCode => $"#{Color.ToHex()}";

    public static implicit operator Color(ColorPaletteColor paletteColor) => paletteColor.Color;

    /// <summary>Wraps a text in the rich-text markup that gives it this colour.</summary>
    public string FormatTextWithColorCode(string text) => $"<color={ColorCode}>{text}</color>";
}
