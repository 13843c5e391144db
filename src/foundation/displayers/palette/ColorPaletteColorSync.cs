namespace Quillfen.Foundation;

/// <summary>Reports its actor's colour, or white without one, on activation and after every change of actor.</summary>
public sealed class ColorPaletteColorSync : AgentBehaviour<ColorPaletteColor>
{
    [Authored] private KilnEventColor onColorChanged = new();

    [ContextCommand("Sync")]
    public void Sync() => onColorChanged.Invoke(Actor.OrNull()?.Color ?? Color.White);

    protected override void OnActivate() => Sync();

    protected override void OnActorChanged(ColorPaletteColor? prevActor)
    {
        base.OnActorChanged(prevActor);
        Sync();
    }
}
