/*
 * Polls one virtual button each frame and raises events from it. OnButtonDown and OnButtonUp
 * follow the edges that Vinput reports, while OnButtonChanged follows the difference from
 * buttonState, the state last announced.
 */
namespace Quillfen.App;

/// <summary>Turns a virtual button into scene events.</summary>
public sealed class VinputButtonEventTrigger : Scriptling
{
    private bool buttonState;

    [Authored] public int PlayerId { get; set; }

    [Authored] public VinputActionAsset? ButtonAction { get; set; }

    [Authored, InvisibleByRefPropertyNotNull("buttonAction")] private string buttonName = "Jump";

    [Authored] private VinputInteractableController interactableController = new();

    [Authored] public KilnEvent OnButtonDown { get; private set; } = new();

    [Authored] public KilnEvent OnButtonUp { get; private set; } = new();

    /// <summary>Also raised on activation, and when the gate closes or opens on a held button.</summary>
    [Authored] public KilnEventBool OnButtonChanged { get; private set; } = new();

    /// <summary>The name in use. Writing one that is not empty drops the action, which would outrank it.</summary>
    public string ButtonName
    {
        get => VinputActionAsset.NameOr(ButtonAction, buttonName);
        set
        {
            // An empty name is stored but leaves the action in force, so reading the property
            // still returns the action's name.
            if (!string.IsNullOrEmpty(value) && ButtonAction.IsPresent())
            {
                ButtonAction = null;
                Log.Info($"Set buttonAction to null to make set ButtonName ({value}) take effect.", this);
            }

            buttonName = value;
        }
    }

    public void SetButtonAction(VinputActionAsset? action) => ButtonAction = action;

    /// <summary>
    /// The gate is not asked here. If the button is held while the gate is closed, listeners get
    /// true now and false from the next OnFrame.
    /// </summary>
    protected override void OnActivate() => Announce(Vinput.GetButton(PlayerId, ButtonName));

    protected override void OnFirstFrame() => interactableController.Initialize(GameObject);

    protected override void OnFrame()
    {
        if (interactableController.IsInteractable)
        {
            if (Vinput.GetButtonDown(PlayerId, ButtonName))
                OnButtonDown.Invoke();
            if (Vinput.GetButtonUp(PlayerId, ButtonName))
                OnButtonUp.Invoke();
        }

        // A closed gate reads as released. Closing it on a held button therefore raises
        // OnButtonChanged with false but no OnButtonUp, and opening it again raises true.
        bool state = interactableController.IsInteractable && Vinput.GetButton(PlayerId, ButtonName);
        if (state != buttonState)
            Announce(state);
    }

    private void Announce(bool state)
    {
        buttonState = state;
        OnButtonChanged.Invoke(state);
    }
}
