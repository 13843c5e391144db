namespace Quillfen.World;

/// <summary>A movement as a pure function of time. An <see cref="ObjectMovementApplier"/> beside it plays it.</summary>
public abstract class ObjectMovement : Scriptling
{
    /// <param name="time">Seconds since the movement began.</param>
    public abstract MovementData GetMovementDataAtTime(float time);

    protected abstract void DrawGizmos();

    protected sealed override void OnDrawGizmos() => DrawGizmos();

    /// <param name="IsMoving">False while the object waits.</param>
    /// <param name="Position">In world space.</param>
    /// <param name="IsCompleted">Ends the movement, and the object with it.</param>
    public readonly record struct MovementData(bool IsMoving, Vector3 Position, bool IsCompleted = false);
}
