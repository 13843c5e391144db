namespace Kiln;

/// <summary>A transform that a constraint follows, and how much it counts beside the others.</summary>
public record struct ConstraintSource
{
    public Transform? Transform;
    public float Weight = 1f;

    public ConstraintSource()
    {
    }
}
