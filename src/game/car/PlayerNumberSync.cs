namespace Quillfen.Game;

/// <summary>
/// Shows one of the car's values as a number: that of the car it is part of, or else of the scene's car.
/// </summary>
public class PlayerNumberSync : AgentNumberSyncBase<Player>
{
    [Authored] private NumberType numberType;

    /// <summary>Reads the magnitude. The bounds stay as they are.</summary>
    [Authored] private bool absValue;

    public enum NumberType
    {
        DriveStrength,
        DriveSpeed,
        TurnStrength,
    }

    public override float MaxValueAsFloat
    {
        get => numberType == NumberType.DriveSpeed && Mover is { } mover ? mover.MaxDriveSpeed : 1f;
        set { }
    }

    public override float MinValueAsFloat
    {
        get => numberType == NumberType.DriveSpeed && Mover is { } mover ? mover.MinDriveSpeed : -1f;
        set { }
    }

    protected override Player? DefaultActor => Player.Instance;

    private PlayerMover? Mover => Actor.OrNull()?.Mover;

    public override float SyncValue()
    {
        float value = Mover is not { } mover ? 0f : numberType switch
        {
            NumberType.DriveStrength => mover.DriveStrength,
            NumberType.DriveSpeed => mover.DriveSpeed,
            NumberType.TurnStrength => mover.TurnStrength,
            _ => 0f,
        };
        return absValue ? MathF.Abs(value) : value;
    }

    protected override void OnCreate()
    {
        if (GetComponentInParent<Player>() is { } owner)
            Actor = owner;
    }
}
