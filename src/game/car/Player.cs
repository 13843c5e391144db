namespace Quillfen.Game;

/// <summary>The root of the player's car: how others find it, and where it starts.</summary>
public class Player : Scriptling
{
    private static readonly ObjectInstanceFinder<Player> InstanceFinder =
        new("Player", ObjectInstanceFinder<Player>.FindFrequency.OncePerScene);

    [Authored] private PlayerCrashDisplayerSpawner? crashDisplayerSpawner;

    private Vector3 spawnPosition;
    private Quaternion spawnRotation;

    /// <summary>The car of the current scene, found by its tag.</summary>
    public static Player? Instance => InstanceFinder.Instance;

    public PlayerMover? Mover => GetComponent<PlayerMover>();

    public PlayerCrashDetector? CrashDetector => GetComponent<PlayerCrashDetector>();

    /// <summary>Back to the start pose with straight wheels and no crashes counted. Speed and input are kept.</summary>
    [ContextCommand("Respawn")]
    public void Respawn()
    {
        if (Mover is { } mover)
        {
            mover.TeleportTo(spawnPosition, spawnRotation);
            mover.TurnAngle = 0f;
        }

        CrashDetector?.ResetCrashCount();
        crashDisplayerSpawner.OrNull()?.SetCrashDisplayersAreOld(true);
    }

    protected override void OnCreate() => (spawnPosition, spawnRotation) = (Transform.Position, Transform.Rotation);
}
