namespace Quillfen.Flow;

/// <summary>Lerps a 2D vector into an event list.</summary>
public sealed class LerpVector2 : LerpBase
{
    [Authored] private Types type;
    [Authored] private Vector2 from;
    [Authored] private Vector2 to;
    [Authored] private KilnEventVector2 onValueChange = new();

    public enum Types
    {
        Generic = 0,
    }

    public override void Lerp(float t)
    {
        if (type == Types.Generic)
            onValueChange.Invoke(Vector2.Lerp(from, to, t));
    }

    /// <summary>An event list has no value to read, so this stores zero.</summary>
    public void ReadFromValue() => from = Vector2.Zero;

    /// <inheritdoc cref="ReadFromValue"/>
    public void ReadToValue() => to = Vector2.Zero;
}
