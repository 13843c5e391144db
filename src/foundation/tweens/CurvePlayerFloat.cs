namespace Quillfen.Foundation;

/// <summary>Maps a played curve onto two floats and reports the result every frame. The curve may overshoot.</summary>
public sealed class CurvePlayerFloat : Scriptling
{
    [Authored] private CurvePlayer? curvePlayer;
    [Authored] private float valueFrom;
    [Authored] private float valueTo;
    [Authored] private ValueUpdateEvent onValueUpdate = new();

    protected override void OnAddedInEditor() => curvePlayer = curvePlayer.OrNull() ?? GetComponent<CurvePlayer>();

    protected override void OnFrame()
    {
        if (curvePlayer.IsPresent())
            onValueUpdate.Invoke(Maths.LerpUnclamped(valueFrom, valueTo, curvePlayer.Value));
    }

    public sealed class ValueUpdateEvent : KilnEvent<float>;
}
