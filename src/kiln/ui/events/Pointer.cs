namespace Kiln;

/// <summary>Follows one pointer, and tells objects when it enters, presses, drags, clicks and leaves them.</summary>
internal sealed class Pointer(EventSystem system, int id)
{
    private readonly PointerEventData data = new(system);

    // The object under the pointer and all its parents, innermost first.
    private readonly List<GameObject> hovered = [];
    private GameObject? pressed;
    private GameObject? clickable;
    private GameObject? dragged;

    public int Id => id;

    /// <param name="over">The object that the pointer is over now.</param>
    public void MoveTo(Vector2 position, GameObject? over)
    {
        bool hasMoved = position != data.Position;
        data.Position = position;
        Hover(over);
        if (hasMoved)
            UiEvents.Send<IDragHandler, PointerEventData>(dragged, data, static (h, e) => h.OnDrag(e));
    }

    public void Press()
    {
        GameObject? over = data.PointerEnter;
        system.IsUsingPointer = true;
        if (UiEvents.FindHandler<ISelectHandler>(over) != system.Selected)
            system.Select(null);

        clickable = UiEvents.FindHandler<IPointerClickHandler>(over);
        pressed = UiEvents.FindHandler<IPointerDownHandler>(over) ?? UiEvents.FindHandler<IPointerUpHandler>(over);
        dragged = UiEvents.FindHandler<IDragHandler>(over) ?? UiEvents.FindHandler<IBeginDragHandler>(over);
        UiEvents.Send<IBeginDragHandler, PointerEventData>(dragged, data, static (h, e) => h.OnBeginDrag(e));
        UiEvents.Send<IPointerDownHandler, PointerEventData>(pressed, data, static (h, e) => h.OnPointerDown(e));
    }

    /// <param name="mayClick">False when the press was broken off rather than let go.</param>
    public void Release(bool mayClick)
    {
        // A handler may switch the input module off, which releases every pointer: by then this one holds nothing.
        var (up, click, drop) = (pressed, clickable, dragged);
        pressed = clickable = dragged = null;

        UiEvents.Finish<IPointerUpHandler, PointerEventData>(up, data, static (h, e) => h.OnPointerUp(e));
        if (mayClick && click == UiEvents.FindHandler<IPointerClickHandler>(data.PointerEnter))
            UiEvents.SendToAll(click, data, static (IPointerClickHandler h, PointerEventData e) => h.OnPointerClick(e));
        UiEvents.Finish<IEndDragHandler, PointerEventData>(drop, data, static (h, e) => h.OnEndDrag(e));
    }

    /// <summary>Ends any press without a click, and leaves whatever the pointer is over.</summary>
    public void Withdraw()
    {
        Release(mayClick: false);
        Hover(null);
    }

    private void Hover(GameObject? over)
    {
        if (over == data.PointerEnter)
            return;

        data.PointerEnter = over;
        while (hovered.Count > 0 && !Holds(hovered[0], over))
        {
            GameObject left = hovered[0];
            hovered.RemoveAt(0);
            UiEvents.Finish<IPointerExitHandler, PointerEventData>(left, data, static (h, e) => h.OnPointerExit(e));
        }

        int place = 0;
        for (Transform? node = over?.Transform; node is not null && over == data.PointerEnter; node = node.Parent)
        {
            GameObject entered = node.GameObject;
            if (hovered.Contains(entered))
                break;

            hovered.Insert(place++, entered);
            UiEvents.Send<IPointerEnterHandler, PointerEventData>(entered, data, static (h, e) => h.OnPointerEnter(e));
        }
    }

    private static bool Holds(GameObject parent, GameObject? child) =>
        parent.IsPresent() && child.IsPresent() && child.Transform.IsChildOf(parent.Transform);
}
