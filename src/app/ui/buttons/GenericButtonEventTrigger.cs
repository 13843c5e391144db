/*
 * Subscribes two handlers to one button's events on activation and removes them on deactivation;
 * each invokes its scene event and drops the button argument.
 */
namespace Quillfen.App;

/// <summary>Forwards a button's presses and clicks to scene events while it is active.</summary>
public sealed class GenericButtonEventTrigger : Scriptling
{
    [Authored] private GenericButton? button;
    [Authored] private KilnEvent pressed = new();
    [Authored] private KilnEvent clicked = new();

    protected override void OnActivate()
    {
        // Without a button nothing is subscribed, and only another activation tries again.
        if (button.IsMissing())
        {
            Log.Info($"{this}.button is null!", this);
            return;
        }

        button.Pressed += OnButtonPressed;
        button.Clicked += OnButtonClicked;
    }

    protected override void OnDeactivate()
    {
        button?.Pressed -= OnButtonPressed;
        button?.Clicked -= OnButtonClicked;
    }

    /// <summary>
    /// An assigned button is kept; otherwise one below this object is preferred to one above.
    /// </summary>
    protected override void OnAddedInEditor() =>
        button = button.OrNull() ?? GetComponentInChildren<GenericButton>() ?? GetComponentInParent<GenericButton>();

    private void OnButtonPressed(GenericButton source) => pressed.Invoke();

    private void OnButtonClicked(GenericButton source) => clicked.Invoke();
}
