namespace Quillfen.Flow;

/// <summary>Shows and hides other transitions, and completes when all of them have.</summary>
public class MultiTransitionsManager : TransitionManager
{
    private readonly HashSet<TransitionManager> ignoredChildTransitions = [];

    [Authored, FormerName("autoGetChildTransitions")] private ChildTransitionsSource childrenSource;

    [VisibleByEnumProperty(nameof(childrenSource), (int)ChildTransitionsSource.Specify)]
    [Authored] private List<TransitionManager?> childTransitions = [];

    private List<TransitionManager?>? autoChildTransitions;
    private bool hasSetupEvents;

    public enum ChildTransitionsSource
    {
        Specify = 0,

        /// <summary>The first transition of each direct child.</summary>
        Children = 1,
        ActiveChildren = 2,

        /// <summary>Every other transition on this object and on active objects below it.</summary>
        GetComponentsInChildren = 3,
        GetComponentsInChildrenIncludeInactive = 4,
    }

    /// <summary>Children that are found rather than specified are found once, at first use.</summary>
    public List<TransitionManager?> ChildTransitions => childrenSource == ChildTransitionsSource.Specify
        ? childTransitions
        : autoChildTransitions ??= [.. FindChildren().Where(child => child is not null && child != this)];

    /// <summary>Leaves a child out of requests, and no longer waits for it.</summary>
    public void IgnoreChildTransition(TransitionManager? childTransition)
    {
        if (childTransition.IsPresent())
            ignoredChildTransitions.Add(childTransition);
    }

    public void UnIgnoreChildTransition(TransitionManager? childTransition)
    {
        if (childTransition is not null)
            ignoredChildTransitions.Remove(childTransition);
    }

    // A timed request that asks no child, because every one is missing or ignored, waits for good: only an instant
    // request or an empty list completes at once.
    protected override void DoTransitionIn(bool instant, StateTypes prevStateType)
    {
        RequestChildren(isIn: true, instant);
        if (instant || ChildTransitions.Count == 0)
            TransitionInComplete(instant);
    }

    protected override void DoTransitionOut(bool instant, StateTypes prevStateType)
    {
        RequestChildren(isIn: false, instant);
        if (instant || ChildTransitions.Count == 0)
            TransitionOutComplete(instant);
    }

    private IEnumerable<TransitionManager?> FindChildren() => childrenSource switch
    {
        ChildTransitionsSource.Children or ChildTransitionsSource.ActiveChildren => Transform.Children
            .Where(child => childrenSource == ChildTransitionsSource.Children || child.GameObject.ActiveSelf)
            .Select(child => child.GetComponent<TransitionManager>()),
        _ => GetComponentsInChildren<TransitionManager>(
            includeInactive: childrenSource == ChildTransitionsSource.GetComponentsInChildrenIncludeInactive),
    };

    private void RequestChildren(bool isIn, bool instant)
    {
        if (!instant && !hasSetupEvents)
            SetUpEvents();

        for (int i = 0; i < ChildTransitions.Count; i++)
        {
            if (ChildTransitions[i].OrNull() is not { } child)
            {
                Log.Warning($"{this}.childTransition[{i}] is NULL!", this);
            }
            else if (!ignoredChildTransitions.Contains(child))
            {
                if (isIn)
                    child.TransitionIn(instant);
                else
                    child.TransitionOut(instant);
            }
        }
    }

    private void SetUpEvents()
    {
        hasSetupEvents = true;
        foreach (TransitionManager? child in ChildTransitions)
        {
            child?.TransitionInCompleted += OnChildInCompleted;
            child?.TransitionOutCompleted += OnChildOutCompleted;
        }
    }

    private void OnChildInCompleted(TransitionManager child, bool isInstant, StateTypes prevStateType)
    {
        if (!IsDestroyed && State == StateTypes.TransitionIn && HaveAllChildrenReached(StateTypes.In))
            TransitionInComplete(isInstant);
    }

    private void OnChildOutCompleted(TransitionManager child, bool isInstant, StateTypes prevStateType)
    {
        if (!IsDestroyed && State == StateTypes.TransitionOut && HaveAllChildrenReached(StateTypes.Out))
            TransitionOutComplete(isInstant);
    }

    private bool HaveAllChildrenReached(StateTypes goal) => ChildTransitions.TrueForAll(
        child => child.IsMissing() || child.State == goal || ignoredChildTransitions.Contains(child));
}
