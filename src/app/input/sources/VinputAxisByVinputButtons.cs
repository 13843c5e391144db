/*
 * Reads two virtual buttons each frame and writes their difference to one virtual axis. For the
 * axis and for each button, NameOr settles the name from the action asset and the typed name.
 */
namespace Quillfen.App;

/// <summary>Makes an axis of two virtual buttons of player 0. Held together, they cancel out.</summary>
public sealed class VinputAxisByVinputButtons : Scriptling
{
    [Authored] private VinputActionAsset? axisAction;
    [Authored, InvisibleByRefPropertyNotNull(nameof(axisAction))] private string axisName = "Horizontal";

    [Authored] private VinputActionAsset? positiveButtonAction;

    [Authored, InvisibleByRefPropertyNotNull(nameof(positiveButtonAction))]
    private string positiveVinputButtonName = "HorizontalPositive";

    [Authored] private VinputActionAsset? negativeButtonAction;

    [Authored, InvisibleByRefPropertyNotNull(nameof(negativeButtonAction))]
    private string negativeVinputButtonName = "HorizontalNegative";

    [Authored] private float buttonStrength = 1f;
    [Authored] private bool overrideValue;

    protected override void OnFrame()
    {
        // With a strength of 1, the positive button alone gives 1, the negative alone -1, and both
        // 1 - 1 = 0.
        float value = StrengthOf(positiveButtonAction, positiveVinputButtonName)
            - StrengthOf(negativeButtonAction, negativeVinputButtonName);
        // Written in every frame, so releasing both buttons sends 0.
        Vinput.SetAxis(VinputActionAsset.NameOr(axisAction, axisName), value, overrideValue);
    }

    private float StrengthOf(VinputActionAsset? action, string buttonName) =>
        Vinput.GetButton(VinputActionAsset.NameOr(action, buttonName)) ? buttonStrength : 0f;
}
