namespace Kiln;

/// <summary>One finger in one frame.</summary>
/// <param name="FingerId">0 or more, and the same for as long as the finger is down.</param>
/// <param name="Position">Pixels from the bottom left of the screen.</param>
/// <param name="DeltaPosition">Pixels moved since the frame before.</param>
/// <param name="DeltaTime">The unscaled seconds that the movement took.</param>
public readonly record struct Touch(
    int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition, float DeltaTime)
{
    /// <summary>False in the frame in which the touch ends or is cancelled.</summary>
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}
