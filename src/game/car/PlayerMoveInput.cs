namespace Quillfen.Game;

/// <summary>Where drive input enters the car. Deactivating it releases the throttle and the steering.</summary>
public class PlayerMoveInput : Scriptling
{
    [Authored] private PlayerMover? mover;

    public void OnVertical(float v) => mover.OrNull()?.DriveStrength = v;

    public void OnHorizontal(float v) => mover.OrNull()?.TurnStrength = v;

    protected override void OnDeactivate()
    {
        OnVertical(0f);
        OnHorizontal(0f);
    }
}
