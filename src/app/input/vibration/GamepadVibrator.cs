namespace Quillfen.App;

/// <summary>Runs the motors of pads, and stops them when it is deactivated or destroyed.</summary>
public abstract class GamepadVibrator : Scriptling
{
    /// <summary>The strengths of the left (x) and right (y) motors, 0..1. They last until the next write.</summary>
    public abstract Vector2 VibrationIntensity { set; }

    protected override void OnDeactivate() => VibrationIntensity = Vector2.Zero;

    protected override void OnDestroy() => VibrationIntensity = Vector2.Zero;
}
