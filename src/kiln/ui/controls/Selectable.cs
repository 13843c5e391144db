namespace Kiln;

/// <summary>
/// A control that pointers press and keys move between. It tints its graphic when hovered or pressed, rings it when
/// selected by keys or a pad, and fades with all its children when it is not interactable.
/// </summary>
public class Selectable : UiComponent, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, ISelectHandler, IMoveHandler
{
    // The share of the way to its new tint that a graphic goes in a second, so most of it in a few frames.
    private const float FadeRate = 25f;
    private const float FlashTime = 0.1f;

    [Authored] private Color hoverTint = new(0.9f, 0.9f, 0.9f);
    [Authored] private Color pressedTint = new(0.75f, 0.75f, 0.75f);
    [Authored] private Color selectedRing = Color.White;
    [Authored] private float disabledAlpha = 0.4f;

    // Where each direction leads, instead of to the nearest selectable that way.
    [Authored] private Selectable? selectOnUp;
    [Authored] private Selectable? selectOnDown;
    [Authored] private Selectable? selectOnLeft;
    [Authored] private Selectable? selectOnRight;

    private int hovers;
    private int presses;
    private float flashLeft;

    /// <summary>The selectable's own switch. <see cref="IsInteractable"/> counts canvas groups too.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>False keeps keys and clicks from selecting it, for controls used while the keys steer.</summary>
    [Authored] public bool Navigable { get; set; } = true;

    /// <summary>Whether it answers now: active, interactable, and under no canvas group that is not.</summary>
    public bool IsInteractable
    {
        get
        {
            for (Transform? node = Transform; node is not null; node = node.Parent)
            {
                if (node.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    public SelectableState State =>
        !Interactable ? SelectableState.Disabled
        : presses > 0 || flashLeft > 0f ? SelectableState.Pressed
        : hovers > 0 && IsInteractable ? SelectableState.Hovered
        : IsSelected ? SelectableState.Selected
        : SelectableState.Normal;

    internal float Opacity => Interactable ? 1f : disabledAlpha;

    private protected bool IsSelected => EventSystem.Current?.Selected == GameObject;

    private Graphic? Target => GetComponent<Graphic>();

    /// <summary>Makes this the selection, if there is an event system.</summary>
    public void Select() => EventSystem.Current?.Select(GameObject);

    public void OnPointerEnter(PointerEventData eventData) => hovers++;

    public void OnPointerExit(PointerEventData eventData) => hovers = Math.Max(hovers - 1, 0);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable)
            return;

        presses++;
        if (Navigable)
            Select();
    }

    public void OnPointerUp(PointerEventData eventData) => presses = Math.Max(presses - 1, 0);

    public void OnSelect(BaseEventData eventData) => Show(0f);

    public virtual void OnMove(AxisEventData eventData)
    {
        Selectable? given = eventData.Direction switch
        {
            { X: < 0f } => selectOnLeft,
            { X: > 0f } => selectOnRight,
            { Y: > 0f } => selectOnUp,
            _ => selectOnDown,
        };
        (given.OrNull() is { IsInteractable: true } ? given : Navigation.Find(this, eventData.Direction))?.Select();
    }

    protected override void OnActivate() => Navigation.Add(this);

    protected override void OnAfterFrame()
    {
        flashLeft -= Clock.UnscaledDeltaTime;
        Show(Clock.UnscaledDeltaTime);
    }

    protected override void OnDeactivate()
    {
        Navigation.Remove(this);
        (hovers, presses, flashLeft) = (0, 0, 0f);
        if (Target is { } target)
            (target.Tint, target.Ring) = (Color.White, Color.Clear);
    }

    /// <summary>Looks pressed for a moment, to acknowledge a key.</summary>
    private protected void Flash() => flashLeft = FlashTime;

    private void Show(float elapsed)
    {
        if (Target is not { } target)
            return;

        Color tint = State switch
        {
            SelectableState.Hovered => hoverTint,
            SelectableState.Pressed => pressedTint,
            _ => Color.White,
        };
        target.Tint = Color.Lerp(target.Tint, tint, FadeRate * elapsed);
        target.Ring = IsSelected && EventSystem.Current is { IsUsingPointer: false } ? selectedRing : Color.Clear;
    }
}
