namespace Quillfen.App;

/// <summary>Holds a virtual button of player 0 while the gesture on this object is recognized.</summary>
public sealed class VinputButtonByTouchGesture : Scriptling
{
    [Authored] private string buttonName = "Jump";
    [Authored] private bool overrideValue;

    private readonly ComponentGetter<TouchGesture> gestureGetter = new();

    protected override void OnFrame()
    {
        if (gestureGetter.GetComponent(this) is { } gesture)
            Vinput.SetButton(buttonName, gesture.IsRecognized, overrideValue);
    }
}
