/*
 * Polls a real or virtual button each frame and reports to the base class only when the answer
 * differs from the last one reported.
 */
namespace Quillfen.App;

/// <summary>Met while a named button is held, or while it is not.</summary>
public sealed class SwitchConditionInputButton : SwitchCondition
{
    [Authored] private string buttonName = "Submit";
    [Authored] private bool buttonPressed = true;
    [Authored] private bool useVinput = true;

    /// <summary>
    /// Starts as false, so a condition that is already met at the first frame is reported as a
    /// change.
    /// </summary>
    private bool lastHasMetCondition;

    public override bool HasMetCondition => new NamedInput(buttonName, useVinput).IsHeld == buttonPressed;

    public override string ConditionDescription =>
        $"{(useVinput ? "Vinput" : "Input")}输入按键[{buttonName}]处于{(buttonPressed ? "按下" : "抬起")}状态";

    protected override void OnFrame()
    {
        bool isMet = HasMetCondition;
        if (isMet == lastHasMetCondition)
            return;

        lastHasMetCondition = isMet;
        OnConditionChanged();
    }
}
