namespace Quillfen.World;

/// <summary>How objects with one tag and a character act on each other. The asset's name is the tag.</summary>
public sealed class CharMotorRigidInfo : Assetform
{
    [Authored] public bool IsMovingPlatform { get; set; } = true;

    /// <summary>Whether a character that leaves the platform drifts on with its velocity until it lands.</summary>
    [Authored] public bool InheritMovingPlatformVelocity { get; set; } = true;

    [Authored] public float PushForceScale { get; set; } = 1f;

    [Authored] public float WeightForceScale { get; set; } = 1f;

    public bool IsPushable => PushForceScale != 0f || WeightForceScale != 0f;
}
