namespace Quillfen.Flow;

/// <summary>Shifts a colour by the strength of the shake, all the way at an intensity of 1.</summary>
public sealed class ColorShaker : Shaker
{
    [Authored] public Color ColorDefault { get; set; } = Color.White;

    [Authored] public Color ColorMaxShake { get; set; } = Color.Black;

    [Authored] private Vector3 axisMask = Vector3.UnitX;
    [Authored] private ColorDisplayer? colorDisplayer;

    protected override void Shake(Vector3 intensity) => this.FindDisplayer(ref colorDisplayer)
        .Display(Color.Lerp(ColorDefault, ColorMaxShake, (intensity * axisMask).Length()));
}
