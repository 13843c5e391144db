namespace Quillfen.App;

/// <summary>The generic button of a UI button. It also passes on what the UI tells it, while interactable.</summary>
[Requires<Button>]
public class ButtonExtended : GenericButton, IPointerClickHandler, IPointerDownHandler, IPointerEnterHandler,
    IPointerExitHandler, IPointerUpHandler, ISubmitHandler, ISelectHandler, IDeselectHandler, IMoveHandler
{
    public delegate void PointerEventHandler(PointerEventData pointerEventData);

    public delegate void BaseEventHandler(BaseEventData eventData);

    public delegate void AxisEventHandler(AxisEventData eventData);

    /// <summary>Raised before <see cref="GenericButton.Clicked"/>.</summary>
    public event PointerEventHandler? PointerClicked;

    /// <summary>Raised before <see cref="GenericButton.Clicked"/>. A submit is a click without a press.</summary>
    public event BaseEventHandler? Submitted;

    public event BaseEventHandler? Selected;

    public event BaseEventHandler? Deselected;

    /// <summary>Raised before <see cref="GenericButton.Pressed"/>.</summary>
    public event PointerEventHandler? PointerDown;

    public event PointerEventHandler? PointerEntered;

    public event PointerEventHandler? PointerExited;

    public event PointerEventHandler? PointerUp;

    public event AxisEventHandler? Moved;

    public Button? UiButton => GetComponent<Button>();

    public Selectable? UiSelectable => GetComponent<Selectable>();

    /// <summary>The UI button's own flag, whatever the canvas groups above it say.</summary>
    public override bool Interactable
    {
        get => UiButton is { Interactable: true };
        set => UiButton?.Interactable = value;
    }

    /// <summary>Runs every submit handler on the object, as the submit button would.</summary>
    public void SimulateButtonClick() => UiEvents.Submit(UiButton?.GameObject, new(EventSystem.Current));

    /// <summary>Invokes the UI button's click list and nothing else.</summary>
    public void InvokeButtonOnClick() => UiButton?.OnClick.Invoke();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!Interactable)
            return;

        PointerClicked?.Invoke(eventData);
        OnClicked();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!Interactable)
            return;

        PointerDown?.Invoke(eventData);
        OnPressed();
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => IfInteractable(PointerEntered)?.Invoke(eventData);

    public virtual void OnPointerExit(PointerEventData eventData) => IfInteractable(PointerExited)?.Invoke(eventData);

    public virtual void OnPointerUp(PointerEventData eventData) => IfInteractable(PointerUp)?.Invoke(eventData);

    public virtual void OnSubmit(BaseEventData eventData)
    {
        if (!Interactable)
            return;

        Submitted?.Invoke(eventData);
        OnClicked();
    }

    public virtual void OnSelect(BaseEventData eventData) => IfInteractable(Selected)?.Invoke(eventData);

    public virtual void OnDeselect(BaseEventData eventData) => IfInteractable(Deselected)?.Invoke(eventData);

    public virtual void OnMove(AxisEventData eventData) => IfInteractable(Moved)?.Invoke(eventData);

    private T? IfInteractable<T>(T? handlers) where T : Delegate => Interactable ? handlers : null;
}
