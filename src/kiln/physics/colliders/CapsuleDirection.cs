namespace Kiln;

/// <summary>The axis of its object that a capsule lies along.</summary>
public enum CapsuleDirection
{
    X,
    Y,
    Z,
}
