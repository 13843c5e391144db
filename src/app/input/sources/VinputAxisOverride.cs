namespace Quillfen.App;

/// <summary>Writes a value that data or events have set to a virtual axis, in every frame.</summary>
public sealed class VinputAxisOverride : Scriptling
{
    [Authored] private int playerId;
    [Authored] private VinputActionAsset? axisAction;
    [Authored, InvisibleByRefPropertyNotNull(nameof(axisAction))] private string axisName = "Horizontal";

    [Authored] public float AxisValue { get; set; }

    [Authored] private bool overrideValue;

    protected override void OnFrame() =>
        Vinput.SetAxis(playerId, VinputActionAsset.NameOr(axisAction, axisName), AxisValue, overrideValue);
}
