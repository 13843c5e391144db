namespace Quillfen.Flow;

/// <summary>Slows the game by the strength of the shake, to a halt at an intensity of 1.</summary>
public sealed class TimeFreezeShaker : Shaker
{
    [Authored] private float timeFreeze;

    protected override void Shake(Vector3 intensity)
    {
        // Only a change is written, which leaves the time scale to others while nothing shakes.
        float strength = intensity.Length();
        if (strength == timeFreeze)
            return;

        timeFreeze = strength;
        Clock.TimeScale = 1f - MathF.Min(strength, 1f);
    }
}
