namespace Quillfen.App;

/// <summary>What everything that reacts to a button knows of it, whatever kind of control it is.</summary>
public abstract class GenericButton : Scriptling
{
    private const string ClearRoutine = "ClearIsClicked";

    private int? clickFrame;
    private Routine? clearing;

    public delegate void BasicEventHandler(GenericButton button);

    public event BasicEventHandler? Pressed;

    public event BasicEventHandler? Clicked;

    /// <summary>
    /// True from a click until the next frame's frame hooks have run, so that each of them can see it. For a button
    /// that has been deactivated, it ends with the frame of the click.
    /// </summary>
    public bool IsClicked => clickFrame == Clock.FrameCount || clearing is { IsDone: false };

    /// <summary>While false, presses and clicks are ignored.</summary>
    public abstract bool Interactable { get; set; }

    /// <summary>Also receives the message "OnClicked", by which other components click the button.</summary>
    protected void OnClicked()
    {
        if (!Interactable)
            return;

        clickFrame = Clock.FrameCount;
        if (IsActiveAndEnabled)
            clearing = StartRoutine(ClearIsClicked(), ClearRoutine);
        Clicked?.Invoke(this);
    }

    protected void OnPressed()
    {
        if (Interactable)
            Pressed?.Invoke(this);
    }

    protected override void OnDeactivate() => StopRoutine(ClearRoutine);

    private static IEnumerator<Wait> ClearIsClicked()
    {
        yield return Wait.Frame;
    }
}
