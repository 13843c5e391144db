namespace Quillfen.Flow;

/// <summary>
/// Sums, every frame, what its targets emit. With no targets it hears the global sources on its channels.
/// </summary>
public class ShakeSensor : Scriptling
{
    [Authored] private SensorTypes sensorType;
    [Authored] private List<ShakeChannel?> channels = [];

    /// <summary>Makes the sources on this object the targets, afresh every frame.</summary>
    [Header("若ShakeSource使用PlayInstance，则只能用Channel或AutoGetTargets")]
    [Authored] private bool autoGetTargets;

    [Authored] private List<ShakeSource> targets = [];

    public enum SensorTypes
    {
        /// <summary>Every source counts half left and half right.</summary>
        Mono = 0,
        Stereo = 1,
    }

    public Vector3 ShakeIntensity { get; private set; }

    public Vector3 ShakeIntensityLeft { get; private set; }

    public Vector3 ShakeIntensityRight { get; private set; }

    protected override void OnFrame()
    {
        ClearSensedShakeIntensity();
        if (autoGetTargets)
        {
            targets.Clear();
            GameObject.CollectComponents(targets);
        }

        bool hasTargets = targets.Count > 0;
        foreach (ShakeSource source in hasTargets ? targets : ShakeSource.GlobalInstances)
        {
            if (source.IsPresent() && (hasTargets ? source.IsPlaying : channels.Contains(source.Channel)))
                SenseShake(source);
        }
    }

    protected virtual void ClearSensedShakeIntensity() =>
        ShakeIntensity = ShakeIntensityLeft = ShakeIntensityRight = Vector3.Zero;

    protected virtual void SenseShake(ShakeSource source)
    {
        Vector3 intensity = source.GetShakeIntensityAtPosition(Transform.Position);
        Vector2 blend = sensorType == SensorTypes.Stereo ? source.GetStereoBlendAt(Transform) : ShakeSource.Centered;
        ShakeIntensity += intensity;
        ShakeIntensityLeft += intensity * blend.X;
        ShakeIntensityRight += intensity * blend.Y;
    }
}
