namespace Quillfen.World;

/// <summary>
/// Tells tagged bodies of every contact with the character, and leaves it to them what to make of it.
/// </summary>
public sealed class CharacterMotorPushMessageBroadcaster : CharacterMotorPushAddOn
{
    /// <summary>Sent to the body's object with a <see cref="PushInfo"/>.</summary>
    public const string PushMessageName = "OnPushByCharacterMotor";

    [Authored] public List<string> PushableTags { get; set; } = ["Pushable"];

    /// <summary>The force reported at full walking strength.</summary>
    [Authored] public float WalkStrengthToForce { get; set; } = 1f;

    /// <summary>The downward force reported to a body underneath.</summary>
    [Authored] public float WeightForce { get; set; } = 2f;

    protected override void HandleBodyHit(Rigidbody body, Vector3 point, bool isUnderneath)
    {
        if (!PushableTags.Contains(body.GameObject.Tag))
            return;

        Vector3 force = isUnderneath ? Vector3.Down * WeightForce : WalkEffort * WalkStrengthToForce;
        body.GameObject.SendMessage(PushMessageName, new PushInfo(force, point, GameObject));
    }

    /// <summary>One contact's push, in world space, and the character that it comes from.</summary>
    public record struct PushInfo(Vector3 Force, Vector3 Point, GameObject GameObject);
}
