namespace Quillfen.Foundation;

/// <summary>Maps a played curve onto two vectors and reports the result every frame. The curve may overshoot.</summary>
public sealed class CurvePlayerVector3 : Scriptling
{
    [Authored] private CurvePlayer? curvePlayer;
    [Authored] private Vector3 valueFrom;
    [Authored] private Vector3 valueTo = Vector3.One;
    [Authored] private ValueUpdateEvent onValueUpdate = new();

    protected override void OnFrame()
    {
        if (curvePlayer.IsPresent())
            onValueUpdate.Invoke(Vector3.Lerp(valueFrom, valueTo, curvePlayer.Value));
    }

    public sealed class ValueUpdateEvent : KilnEvent<Vector3>;
}
