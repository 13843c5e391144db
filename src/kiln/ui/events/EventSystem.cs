namespace Kiln;

/// <summary>
/// Holds the UI's selection and runs its input module. Without one, canvases are drawn but answer nothing. Of several,
/// the one that has been active longest is current.
/// </summary>
[ExecutionOrder(ExecutionOrder.Engine), Requires<InputModule>]
public sealed class EventSystem : Scriptling
{
    private static readonly PerRun<List<EventSystem>> Active = new(() => []);

    private GameObject? selected;

    public static EventSystem? Current => Active.Value is [var first, ..] ? first : null;

    /// <summary>The module on this object, enabled or not.</summary>
    public InputModule? CurrentInputModule => GetComponent<InputModule>();

    /// <summary>The object that gets move and submit notifications. It stays selected when it is deactivated.</summary>
    public GameObject? Selected => selected.OrNull();

    /// <summary>Whether the UI was last worked by a pointer, in which case the selection is not marked.</summary>
    internal bool IsUsingPointer { get; set; }

    internal BaseEventData EventData => field ??= new(this);

    /// <summary>Tells the old selection, then the new one. Null selects nothing.</summary>
    public void Select(GameObject? target)
    {
        target = target.OrNull();
        if (target == Selected)
            return;

        GameObject? old = Selected;
        selected = null;
        UiEvents.Send<IDeselectHandler, BaseEventData>(old, EventData, static (h, e) => h.OnDeselect(e));

        // A deselect handler that has selected something itself has the last word.
        if (selected is not null)
            return;

        selected = target;
        UiEvents.Send<ISelectHandler, BaseEventData>(target, EventData, static (h, e) => h.OnSelect(e));
    }

    /// <summary>Whether a finger, or by default the mouse, is over a graphic that takes pointers.</summary>
    public bool IsPointerOverUi(int pointerId = PointerEventData.MouseId)
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.FingerId == pointerId)
                return Raycast(touch.Position) is not null;
        }

        return pointerId == PointerEventData.MouseId
            && Input.IsMouseInWindow && Raycast(Input.MousePosition) is not null;
    }

    /// <summary>The front object that takes pointers at a screen point, as the canvases were last laid out.</summary>
    public static GameObject? Raycast(Vector2 screenPoint) => Canvases.Raycast(screenPoint);

    protected override void OnActivate() => Active.Value.Add(this);

    protected override void OnDeactivate()
    {
        Active.Value.Remove(this);
        CurrentInputModule?.WithdrawPointers();
    }
}
