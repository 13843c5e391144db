namespace Quillfen.App;

/// <summary>Holds a virtual button of player 0 from a press on this object until the pointer lifts or leaves.</summary>
public sealed class VinputButtonByUiButton : Scriptling, IPointerDownHandler, IPointerExitHandler, IPointerUpHandler
{
    [Authored] private VinputActionAsset? buttonAction;
    [Authored, InvisibleByRefPropertyNotNull(nameof(buttonAction))] private string buttonName = "Jump";
    [Authored] private bool overrideValue;

    private bool isButtonDown;

    private string ButtonName => VinputActionAsset.NameOr(buttonAction, buttonName);

    public void OnPointerDown(PointerEventData eventData) => isButtonDown = true;

    public void OnPointerExit(PointerEventData eventData) => isButtonDown = false;

    public void OnPointerUp(PointerEventData eventData) => isButtonDown = false;

    protected override void OnFrame() => Vinput.SetButton(ButtonName, isButtonDown, overrideValue);

    protected override void OnDeactivate()
    {
        // Merged with this frame's own write, the release would be lost, and no later write would follow.
        isButtonDown = false;
        Vinput.SetButton(ButtonName, false, overrideValue: true);
    }
}
