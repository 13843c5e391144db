namespace Quillfen.App;

/// <summary>Clicks the generic button on its object when a virtual button of player 0 goes down.</summary>
[Requires<GenericButton>]
public sealed class GenericButtonClickByVinput : Scriptling
{
    private const string ClickMessage = "OnClicked";

    [Header("推荐：ButtonExtented.SimulateButtonClick + VinputButtonEventTrigger")]
    [Authored] private string buttonName = "Submit";

    /// <summary>Clicks only while the UI's input module is at work.</summary>
    [Authored] private bool activeByUiInput = true;

    /// <summary>Clicks at most once for each activation.</summary>
    [Authored] private bool triggerOnce = true;

    private int clickTimes;

    protected override void OnActivate() => clickTimes = 0;

    protected override void OnFrame()
    {
        bool mayClick = (!triggerOnce || clickTimes == 0) && (!activeByUiInput || InputModuleGate.IsOpen);
        if (!mayClick || !Vinput.GetButtonDown(buttonName))
            return;

        GameObject.SendMessage(ClickMessage, requireReceiver: true);
        clickTimes++;
    }
}
