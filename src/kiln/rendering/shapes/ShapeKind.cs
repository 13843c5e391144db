namespace Kiln;

/// <summary>The built-in shapes. Each fills a box of the shape's size around its own centre.</summary>
public enum ShapeKind
{
    Box,

    /// <summary>A ramp that rises towards +z.</summary>
    Wedge,

    /// <summary>Stands along y.</summary>
    Cylinder,

    /// <summary>Points up.</summary>
    Cone,

    Sphere,

    /// <summary>Stands along y; its ends are half spheres as wide as it is.</summary>
    Capsule,

    /// <summary>An upright rectangle that faces -z, and so a camera that looks forward.</summary>
    Quad,

    /// <summary>A level rectangle that faces up.</summary>
    Plane,

    /// <summary>A level circle that faces up.</summary>
    Disc,
}
