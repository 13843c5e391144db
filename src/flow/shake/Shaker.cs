namespace Quillfen.Flow;

/// <summary>Applies what a sensor feels to something, in every frame, even when that is nothing.</summary>
public abstract class Shaker : Scriptling
{
    [Authored] public ShakeSensor? Sensor { get; set; }

    protected abstract void Shake(Vector3 intensity);

    protected override void OnFrame()
    {
        if (Sensor.IsPresent())
            Shake(Sensor.ShakeIntensity);
        else
            Log.Warning($"{Transform.Path} Shaker.sensor is null!", this);
    }
}
