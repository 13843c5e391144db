namespace Quillfen.Game;

/// <summary>One of the two points of a crash marker.</summary>
public class PlayerCrashPointDisplayer : Scriptling
{
    [Authored] private TransitionManager? transition;
    [Authored] private BoolBehaviour? isOld;

    /// <summary>A write starts the transition; a read is true once it has fully shown.</summary>
    public bool IsVisible
    {
        get => transition.IsPresent() && transition.IsStateIn;
        set => transition.OrNull()?.IsStateIn = value;
    }

    /// <summary>True for a crash from before the last respawn.</summary>
    public bool IsOld
    {
        get => BoolBehaviour.Get(isOld);
        set => BoolBehaviour.Set(isOld, value);
    }
}
