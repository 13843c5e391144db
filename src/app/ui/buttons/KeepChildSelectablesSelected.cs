namespace Quillfen.App;

/// <summary>
/// Keeps the UI's selection inside a panel, so that keys and pads always have somewhere to start. Of the enabled
/// keepers only one acts: that of the highest priority, and among equals the one enabled last.
/// </summary>
public sealed class KeepChildSelectablesSelected : Scriptling
{
    private static readonly PerRun<List<KeepChildSelectablesSelected>> enabledKeepers = new(() => []);

    [Authored] private int priority;

    /// <summary>Selected when the last selected child cannot be. After it comes the first child that can.</summary>
    [Authored] private Selectable? defaultChildSelectable;

    [Authored] private bool preferLastSelectedChild = true;
    [Authored] private bool selectNullIfNoValidChild = true;

    [Header("Also control selectables in these roots")]
    [Authored] private List<Transform?> bonusRoots = [];

    /// <summary>Acts only while the event system's input module is enabled.</summary>
    [Authored] private bool activeByInputModule = true;

    /// <summary>An empty list sets no condition.</summary>
    [Header("Active on any transition.State == In")]
    [Authored] private List<TransitionManager?> activeTransitions = [];

    /// <summary>An empty list sets no condition, nor does any list in a game without a detector.</summary>
    [Header("Active on any following InputMethod")]
    [Authored]
    private List<InputMethodTypes> activeInputMethods =
    [
        InputMethodTypes.Joystick,
        InputMethodTypes.JoystickPlayStation,
        InputMethodTypes.JoystickXbox,
        InputMethodTypes.Keyboard,
    ];

    /// <summary>Receives <see cref="IsActive"/> every frame.</summary>
    [Authored] private BoolBehaviour? syncIsActive;

    private Selectable? lastChildSelectable;

    /// <summary>Whether its conditions hold and no other enabled keeper comes before it.</summary>
    public bool IsActive => SuitsInputModule && SuitsTransitions && SuitsInputMethod && !IsOutranked();

    private bool SuitsInputModule => !activeByInputModule || InputModuleGate.IsOpen;

    private bool SuitsTransitions => activeTransitions.Count == 0
        || activeTransitions.Exists(static each => each.OrNull()?.State == TransitionManager.StateTypes.In);

    private bool SuitsInputMethod => activeInputMethods.Count == 0
        || InputMethodDetector.Instance is not { } detector
        || activeInputMethods.Contains(detector.CurrentInputMethod);

    protected override void OnActivate() => enabledKeepers.Value.Add(this);

    protected override void OnFrame()
    {
        if (EventSystem.Current is { } events)
            KeepSelection(events);
        syncIsActive.OrNull()?.Value = IsActive;
    }

    protected override void OnDeactivate() => enabledKeepers.Value.Remove(this);

    private static Selectable? IfSelectable(Selectable? candidate) =>
        candidate.OrNull() is { Interactable: true, GameObject.ActiveInHierarchy: true } ? candidate : null;

    private bool IsOutranked()
    {
        bool isLater = false;
        foreach (KeepChildSelectablesSelected keeper in enabledKeepers.Value)
        {
            if (keeper.priority > priority || (isLater && keeper.priority == priority))
                return true;
            isLater |= keeper == this;
        }

        return false;
    }

    private void KeepSelection(EventSystem events)
    {
        if (events.Selected is { ActiveInHierarchy: true } selected
            && Holds(selected.Transform)
            && selected.GetComponent<Selectable>() is { } child)
        {
            lastChildSelectable = child;
        }
        else if (IsActive)
        {
            Selectable? choice = IfSelectable(preferLastSelectedChild ? lastChildSelectable : null)
                ?? IfSelectable(defaultChildSelectable)
                ?? FindFirstChild();
            if (choice is not null || selectNullIfNoValidChild)
                events.Select(choice?.GameObject);
        }
    }

    private bool Holds(Transform node)
    {
        foreach (Transform? root in bonusRoots)
        {
            if (root.IsPresent() && node.IsChildOf(root))
                return true;
        }

        return node.IsChildOf(Transform);
    }

    private Selectable? FindFirstChild()
    {
        using var lease = ListPool<Selectable>.Rent(out List<Selectable> candidates);
        GameObject.CollectComponentsInChildren(candidates);
        foreach (Transform? root in bonusRoots)
            root.OrNull()?.GameObject.CollectComponentsInChildren(candidates);

        return candidates.Find(static candidate => IfSelectable(candidate) is not null);
    }
}
