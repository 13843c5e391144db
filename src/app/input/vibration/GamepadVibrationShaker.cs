namespace Quillfen.App;

/// <summary>Turns a shake into motor strengths for the vibrators that its object has at creation.</summary>
public sealed class GamepadVibrationShaker : Shaker
{
    [Authored] private Curve vibrationByShakeIntensity = Curve.Eased((0.2f, 0f), (1f, 1f));

    /// <summary>Below this time scale the motors rest, so that a pause does not leave them running.</summary>
    [Authored] private float stopVibrationTimeScale = 0.1f;

    [Authored] private bool logInfo;

    private List<GamepadVibrator> vibrators = [];

    protected override void OnCreate() => vibrators = GetComponents<GamepadVibrator>();

    protected override void OnDeactivate() => Vibrate(Vector2.Zero);

    protected override void OnDestroy() => Vibrate(Vector2.Zero);

    protected override void Shake(Vector3 intensity)
    {
        float shake = intensity.Length();
        if (shake == 0f || Sensor.IsMissing())
        {
            Vibrate(Vector2.Zero);
            return;
        }

        float vibration = vibrationByShakeIntensity.Evaluate(shake);
        if (logInfo)
            Log.Info($"Vibration: {vibration:0.00}\tfrom Shake: {shake:0.00}", this);

        float scale = Clock.TimeScale < stopVibrationTimeScale ? 0f : vibration / shake;
        Vibrate(scale * new Vector2(Sensor.ShakeIntensityLeft.Length(), Sensor.ShakeIntensityRight.Length()));
    }

    private void Vibrate(Vector2 motors)
    {
        foreach (GamepadVibrator vibrator in vibrators)
            vibrator.OrNull()?.VibrationIntensity = motors;
    }
}
