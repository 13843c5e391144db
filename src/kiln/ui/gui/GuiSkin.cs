namespace Kiln;

/// <summary>The look of the immediate-mode GUI. Sizes are screen pixels.</summary>
public sealed class GuiSkin : Assetform
{
    [Authored] public Font? Font { get; private set; }

    [Authored] public int FontSize { get; private set; } = 13;

    [Authored] public Color TextColor { get; private set; } = Color.White;

    /// <summary>Behind boxes and text fields.</summary>
    [Authored] public Color BoxColor { get; private set; } = new(0.05f, 0.06f, 0.08f, 0.7f);

    [Authored] public Color ButtonColor { get; private set; } = new(0.2f, 0.22f, 0.27f, 0.9f);

    [Authored] public Color HoverColor { get; private set; } = new(0.3f, 0.33f, 0.4f, 0.9f);

    [Authored] public Color PressedColor { get; private set; } = new(0.12f, 0.13f, 0.16f, 0.9f);

    /// <summary>Outlines the control that has the focus.</summary>
    [Authored] public Color FocusColor { get; private set; } = new(1f, 0.8f, 0.25f);

    [Authored] public float CornerRadius { get; private set; } = 4f;
}
