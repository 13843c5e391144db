namespace Quillfen.App;

/// <summary>Copies the devices' named buttons to player 0's virtual buttons of the same names.</summary>
public sealed class VinputButtonByInput : Scriptling
{
    [Authored] private List<VinputActionAsset?> buttonActions = [];
    [Authored] private List<string> buttonNames = ["Jump", "Fire"];
    [Authored] private bool overrideValue;

    protected override void OnFrame()
    {
        foreach (VinputActionAsset? action in buttonActions)
        {
            if (action.IsPresent())
                Copy(action);
        }

        foreach (string buttonName in buttonNames)
            Copy(buttonName);
    }

    private void Copy(string buttonName) => Vinput.SetButton(buttonName, Input.GetButton(buttonName), overrideValue);
}
