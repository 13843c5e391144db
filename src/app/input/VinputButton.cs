namespace Quillfen.App;

/// <summary>One button of <see cref="Vinput"/>. Only writes move it on: passing frames do not.</summary>
public sealed class VinputButton
{
    private bool button;
    private bool buttonLastFrame;
    private int lastSetFrameCount = -1;

    /// <summary>True while held.</summary>
    public bool Button
    {
        get => button;
        set
        {
            if (!HasBeenSetThisFrame)
                buttonLastFrame = button;
            (button, lastSetFrameCount) = (value, Clock.FrameCount);
        }
    }

    /// <summary>True from a press until the next frame in which the button is written.</summary>
    public bool ButtonDown => button && !buttonLastFrame;

    /// <summary>True from a release until the next frame in which the button is written.</summary>
    public bool ButtonUp => !button && buttonLastFrame;

    public bool StateChangedThisFrame => button != buttonLastFrame;

    public bool HasBeenSetThisFrame => lastSetFrameCount == Clock.FrameCount;
}
