namespace Quillfen.App;

/// <summary>Asks for a second click on its button before something that cannot be undone.</summary>
[Requires<GenericButton>]
public sealed class GenericButtonClickConfirmer : Scriptling
{
    /// <summary>Unscaled seconds for which a first click waits for the second.</summary>
    [Authored] private float timeOutDelay = 1f;

    [Header("Events")]
    [Authored] private KilnEvent onConfirmStart = new();

    /// <summary>Raised however the wait ends: confirmed, timed out or deactivated.</summary>
    [Authored] private KilnEvent onConfirmStop = new();

    [Authored] private KilnEvent onConfirmedClick = new();

    private float confirmTimeElapsed;

    /// <summary>Every write starts the time-out afresh.</summary>
    public bool IsConfirming
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                (value ? onConfirmStart : onConfirmStop).Invoke();
            }

            confirmTimeElapsed = 0f;
        }
    }

    protected override void OnActivate()
    {
        GetComponent<GenericButton>()?.Clicked += OnButtonClicked;
        IsConfirming = false;
    }

    protected override void OnFrame()
    {
        if (!IsConfirming)
            return;

        confirmTimeElapsed += Clock.UnscaledDeltaTime;
        if (confirmTimeElapsed >= timeOutDelay)
            IsConfirming = false;
    }

    protected override void OnDeactivate()
    {
        GetComponent<GenericButton>()?.Clicked -= OnButtonClicked;
        IsConfirming = false;
    }

    private void OnButtonClicked(GenericButton button)
    {
        // Read first: a confirmed click that closes the panel ends the wait, and must not then begin another.
        bool wasConfirming = IsConfirming;
        if (wasConfirming)
            onConfirmedClick.Invoke();
        IsConfirming = !wasConfirming;
    }
}
