/*
 * Process reads fingers, then the mouse, then navigation. Each finger id and the mouse has a
 * Pointer, kept in a list and reused, which remembers between calls what is hovered and held and
 * sends the notifications. Navigation turns two axes into single steps with a timed repeat, aimed
 * at the system's selection. A handler may switch the module off halfway through, so IsRunning is
 * tested again before each stage.
 */
namespace Kiln;

/// <summary>
/// Turns the mouse, fingers, keys and pads into UI notifications for the <see cref="EventSystem"/> on its object.
/// While disabled it sends none, but stays that system's current module.
/// </summary>
[ExecutionOrder(ExecutionOrder.Engine)]
public sealed class InputModule : Scriptling
{
    private const float MoveThreshold = 0.5f;

    // Unscaled seconds before a held direction first repeats, and between later repeats.
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.12f;

    [Authored] private string horizontalAxis = "Horizontal";
    [Authored] private string verticalAxis = "Vertical";
    [Authored] private string submitButton = "Submit";

    private readonly List<Pointer> pointers = [];
    private AxisEventData? move;
    private Vector2 heldDirection;
    private float untilRepeat;
    private bool isDeactivated;

    /// <summary>Read for navigation and submit instead of the devices, when set.</summary>
    [Authored] public InputAdapter? InputOverride { get => field.OrNull(); set; }

    private bool IsRunning => IsActiveAndEnabled && !isDeactivated;

    public void ActivateModule() => isDeactivated = false;

    /// <summary>Ends every press and hover, clears the selection, and sends no more until activated.</summary>
    public void DeactivateModule()
    {
        // Set before the notifications below, so that IsRunning is already false while their
        // handlers run.
        isDeactivated = true;
        WithdrawPointers();
        GetComponent<EventSystem>()?.Select(null);
    }

    protected override void OnActivate() => ActivateModule();

    protected override void OnDeactivate() => WithdrawPointers();

    internal void WithdrawPointers()
    {
        for (int i = 0; i < pointers.Count; i++)
            pointers[i].Withdraw();
    }

    internal void Process(EventSystem system)
    {
        foreach (Touch touch in Input.Touches)
        {
            if (IsRunning)
                Follow(PointerOf(system, touch.FingerId), touch);
        }

        if (IsRunning)
            FollowMouse(PointerOf(system, PointerEventData.MouseId));
        if (IsRunning && !TextEntry.IsActive)
            Navigate(system);
    }

    private static void Follow(Pointer finger, Touch touch)
    {
        // Moving comes first because Press and Release look up their handlers from the object that
        // it records. After a Release, Withdraw finds no press left and only ends the hover.
        finger.MoveTo(touch.Position, ObjectAt(touch.Position));
        if (touch.Phase == TouchPhase.Began)
            finger.Press();
        if (touch.Phase == TouchPhase.Ended)
            finger.Release(mayClick: true);
        if (!touch.IsDown)
            finger.Withdraw();
    }

    private static void FollowMouse(Pointer mouse)
    {
        // Outside the window the mouse is over nothing, but its position still counts, so a drag
        // goes on.
        mouse.MoveTo(Input.MousePosition, Input.IsMouseInWindow ? ObjectAt(Input.MousePosition) : null);
        if (Input.GetKeyDown(KeyCode.Mouse0))
            mouse.Press();
        if (Input.GetKeyUp(KeyCode.Mouse0))
            mouse.Release(mayClick: !Input.LostFocus);
    }

    private static GameObject? ObjectAt(Vector2 position) => Gui.Covers(position) ? null : Canvases.Raycast(position);

    private void Navigate(EventSystem system)
    {
        move ??= new(system);
        if (TakeStep(hasSelection: system.Selected is { ActiveInHierarchy: true }))
        {
            system.IsUsingPointer = false;
            move.Direction = heldDirection;
            UiEvents.Send<IMoveHandler, AxisEventData>(system.Selected, move, static (h, e) => h.OnMove(e));
        }

        // The fallback applies only when there is no adapter. An adapter that answers false has
        // answered, and the device is not asked.
        if (InputOverride?.GetButtonDown(submitButton) ?? Input.GetButtonDown(submitButton))
        {
            system.IsUsingPointer = false;
            UiEvents.Submit(system.Selected, system.EventData);
        }
    }

    private bool TakeStep(bool hasSelection)
    {
        var tilt = new Vector2(ReadAxis(horizontalAxis), ReadAxis(verticalAxis));
        // The length decides whether there is a direction, and the larger axis decides which; a
        // tie goes to the vertical. A tilt of (0.4, 0.4) is about 0.57 long, so it passes the
        // threshold and gives (0, 1).
        Vector2 direction = tilt.Length() < MoveThreshold ? Vector2.Zero
            : MathF.Abs(tilt.X) > MathF.Abs(tilt.Y) ? new(MathF.Sign(tilt.X), 0f)
            : new(0f, MathF.Sign(tilt.Y));

        bool isNew = direction != heldDirection;
        heldDirection = direction;
        // A direction held over a selection steps at once, after 0.4 seconds, and then every 0.12,
        // rounded up to whole calls. Without an active selection the wait is infinite, and
        // subtracting from it changes nothing, so only a new direction or a return to the centre
        // ends it.
        untilRepeat -= Clock.UnscaledDeltaTime;
        if (direction == Vector2.Zero || (!isNew && untilRepeat > 0f))
            return false;

        // A key that was held for something else must not run through a menu that opens meanwhile.
        untilRepeat = !hasSelection ? float.PositiveInfinity : isNew ? RepeatDelay : RepeatInterval;
        return true;
    }

    private float ReadAxis(string name) => InputOverride?.GetAxisRaw(name) ?? Input.GetAxisRaw(name);

    private Pointer PointerOf(EventSystem system, int id)
    {
        foreach (Pointer pointer in pointers)
        {
            if (pointer.Id == id)
                return pointer;
        }

        // Entries stay in the list, so a finger id that comes back gets its old Pointer, with the
        // system it was made for.
        pointers.Add(new(system, id));
        return pointers[^1];
    }
}
