namespace Quillfen.App;

/// <summary>Writes a state that data or events have set to a virtual button, in every frame.</summary>
public sealed class VinputButtonOverride : Scriptling
{
    [Authored] private int playerId;
    [Authored] private VinputActionAsset? buttonAction;
    [Authored, InvisibleByRefPropertyNotNull(nameof(buttonAction))] private string buttonName = "Jump";

    [Authored] public bool Button { get; set; }

    [Authored] private bool overrideValue;

    protected override void OnFrame() =>
        Vinput.SetButton(playerId, VinputActionAsset.NameOr(buttonAction, buttonName), Button, overrideValue);
}
