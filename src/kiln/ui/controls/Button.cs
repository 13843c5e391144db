namespace Kiln;

/// <summary>A selectable that raises an event when it is clicked or submitted while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    [Authored] public KilnEvent OnClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable)
            OnClick.Invoke();
    }

    public void OnSubmit(BaseEventData eventData)
    {
        if (!IsInteractable)
            return;

        Flash();
        OnClick.Invoke();
    }
}
