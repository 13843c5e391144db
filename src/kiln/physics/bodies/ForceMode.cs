namespace Kiln;

/// <summary>How a force or a torque changes a body's motion.</summary>
public enum ForceMode
{
    /// <summary>Acts for one step; a heavier body yields less.</summary>
    Force,

    /// <summary>Acts all at once; a heavier body yields less.</summary>
    Impulse,

    /// <summary>Acts all at once, whatever the mass.</summary>
    VelocityChange,

    /// <summary>Acts for one step, whatever the mass.</summary>
    Acceleration,
}
