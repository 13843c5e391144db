namespace Quillfen.Flow;

/// <summary>Moves and turns an object to a waypoint, which may itself move. It ends if either goes missing.</summary>
public sealed class MoveToCommand : CoroutineCommandBehavior
{
    [Authored] private Transform? target;
    [Authored] private Transform? destWaypoint;

    /// <summary>Its value, clamped to 0..1, is the share of the way.</summary>
    [Authored] private Tweener tweener = new();

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        if (target.IsMissing() || destWaypoint.IsMissing())
            yield break;

        (Vector3 startPosition, Quaternion startRotation) = (target.Position, target.Rotation);
        tweener.TimeElapsed = 0f;
        while (!tweener.IsCompleted)
        {
            yield return Wait.Frame;
            if (target.IsMissing() || destWaypoint.IsMissing())
                yield break;

            tweener.TimeElapsed += Clock.DeltaTime;
            target.SetPose(
                Vector3.LerpClamped(startPosition, destWaypoint.Position, tweener.Value),
                Quaternion.SlerpClamped(startRotation, destWaypoint.Rotation, tweener.Value));
        }
    }
}
