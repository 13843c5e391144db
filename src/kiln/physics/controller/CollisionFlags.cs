namespace Kiln;

/// <summary>Where a capsule was stopped.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
