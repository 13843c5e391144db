namespace Quillfen.Flow;

/// <summary>A page in a tree of pages, shown and hidden by the transition on its object.</summary>
[Requires<TransitionManager>]
public class TreeTransitionElement : TransitionCompanion
{
    /// <summary>Stays shown while a page below it is the current one.</summary>
    [Authored] private bool activeInChildren;

    [Header("Goto () 时选中的自己的子物体")]
    [Authored] public GameObject? GotoSelected { get; set; }

    [Authored] private KilnEvent onGoto = new();

    [Authored] public TreeTransitionElement? Parent { get; set; }

    [Header("Back () 时选中的Parent的子物体")]
    [Authored] public GameObject? BackSelected { get; set; }

    [Authored] private KilnEvent onBack = new();

    /// <summary>The direct child on the path to the current page.</summary>
    public TreeTransitionElement? ActiveChild { get; protected set; }

    /// <summary>The topmost page above this one. A page without a parent has none.</summary>
    public TreeTransitionElement? Root => Parent.IsPresent() ? Parent.Root ?? Parent : null;

    /// <summary>Whether the page is meant to be shown. A change tells the transition.</summary>
    protected bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Transition?.IsStateIn = value;
        }
    }

    protected GameObject? SelectedGameObjectAfterIn { get; set; }

    /// <summary>Makes this the current page, hiding the pages below it and those on other branches.</summary>
    public void Goto()
    {
        DeactivateBranch();
        SelectedGameObjectAfterIn = GotoSelected;
        EventSystem.Current?.Select(null);
        Active = true;

        for (TreeTransitionElement page = this; page.Parent.OrNull() is { } above; page = above)
        {
            above.Active = above.activeInChildren;
            if (above.ActiveChild != page)
                above.DeactivateBranch();
            above.ActiveChild = page;
        }

        onGoto.Invoke();
    }

    /// <summary>Hides this page and shows its parent. Does nothing without one.</summary>
    public void Back()
    {
        if (Parent.OrNull() is not { } above)
            return;

        above.SelectedGameObjectAfterIn = BackSelected;
        EventSystem.Current?.Select(null);
        Active = false;
        above.ActiveChild = null;
        above.Active = true;
        onBack.Invoke();
    }

    public void SelectGotoSelected() => EventSystem.Current?.Select(GotoSelected.OrNull());

    protected override void OnActivate() => StartRoutine(SelectOnceShown());

    private void DeactivateBranch()
    {
        TreeTransitionElement? child = ActiveChild.OrNull();
        ActiveChild = null;
        child?.Active = false;
        child?.DeactivateBranch();
    }

    private IEnumerator<Wait> SelectOnceShown()
    {
        while (Transition is { IsStateIn: false })
            yield return Wait.Frame;

        if (SelectedGameObjectAfterIn.IsMissing() || EventSystem.Current is not { } events)
            yield break;

        if (events.Selected is not { ActiveInHierarchy: true })
            events.Select(SelectedGameObjectAfterIn);
        SelectedGameObjectAfterIn = null;
    }
}
