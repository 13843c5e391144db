using System.Diagnostics.CodeAnalysis;

namespace Kiln;

/// <summary>Shows a text in its rectangle. What does not fit runs over the edges; nothing is cut off.</summary>
public sealed class Text : Graphic
{
    [Authored] private string text = "";

    /// <summary>The text, "text" in data. Writing null empties it.</summary>
    [AllowNull]
    public string Content { get => text; set => Change(ref text, value ?? ""); }

    /// <summary>None for the default font.</summary>
    [Authored] public Font? Font { get => field.OrNull(); set => Change(ref field, value); }

    [Authored] public int FontSize { get; set => Change(ref field, value); } = 24;

    [Authored] public FontStyle FontStyle { get; set => Change(ref field, value); }

    [Authored] public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.Center;

    /// <summary>Multiplies the distance between lines.</summary>
    [Authored] public float LineSpacing { get; set => Change(ref field, value); } = 1f;

    [Authored] public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>Whether &lt;color=#rrggbb&gt; and &lt;b&gt; tags are obeyed.</summary>
    [Authored] public bool RichText { get; set => Change(ref field, value); } = true;

    /// <summary>Takes the largest size between the two limits at which the text fits, with no word split.</summary>
    [Authored] public bool BestFit { get; set => Change(ref field, value); }

    [Authored] public int MinFontSize { get; set => Change(ref field, value); } = 10;

    /// <summary>At 0, best fit goes up to the font size.</summary>
    [Authored] public int MaxFontSize { get; set => Change(ref field, value); }

    [Authored] public Shadow Shadow { get; set => Change(ref field, value); }

    /// <summary>The room that the text takes as it is set in its rectangle now.</summary>
    public Vector2 ShownSize => LayOut(RectTransform.Rect).Size;

    /// <summary>The font size after best fit.</summary>
    public float ShownFontSize => LayOut(RectTransform.Rect).FontSize;

    /// <summary>For an input field: how far into the line its caret stands, or null for no caret.</summary>
    internal float? Caret { get; set => Change(ref field, value); }

    internal TextStyle Style => new(FontSize, Color, Alignment)
    {
        Font = Font,
        FontStyle = FontStyle,
        LineSpacing = LineSpacing,
        Wrap = Wrap,
        RichText = RichText,
    };

    internal override bool SnapsToPixels => true;

    internal override Shadow CopiedShadow => Shadow;

    private protected override void Build(List<UiVertex> triangles, Rect rect, float density)
    {
        TextLayout layout = LayOut(rect);
        layout.Build(triangles, rect, density);
        if (Caret is { } offset)
            layout.AddCaret(triangles, rect, offset);
    }

    private TextLayout LayOut(Rect rect)
    {
        var layout = TextLayout.Of(text, Style, rect.Width);
        if (BestFit)
            layout.Fit(rect.Size, MinFontSize, MaxFontSize > 0 ? MaxFontSize : FontSize);
        return layout;
    }
}
