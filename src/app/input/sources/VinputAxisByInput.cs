namespace Quillfen.App;

/// <summary>Copies the devices' named axes to player 0's virtual axes of the same names.</summary>
public sealed class VinputAxisByInput : Scriptling
{
    [Authored] private List<VinputActionAsset?> axisActions = [];
    [Authored] private List<string> axisNames = ["Horizontal", "Vertical"];
    [Authored] private bool overrideValue;

    protected override void OnFrame()
    {
        foreach (VinputActionAsset? action in axisActions)
        {
            if (action.IsPresent())
                Copy(action);
        }

        foreach (string axisName in axisNames)
            Copy(axisName);
    }

    private void Copy(string axisName) => Vinput.SetAxis(axisName, Input.GetAxis(axisName), overrideValue);
}
