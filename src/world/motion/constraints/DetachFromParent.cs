namespace Quillfen.World;

/// <summary>Moves its object up the hierarchy. The world pose stays.</summary>
public sealed class DetachFromParent : Scriptling
{
    /// <summary>The levels are counted from here, in place of the present parent.</summary>
    [Authored] private Transform? detachFrom;

    [Authored, Header("向上移动层级数，0 = 无效果")] private int detachDepth;
    [Authored] private bool detachOnEnable = true;

    /// <summary>The ancestor this many levels above the target's parent; null past the top of the hierarchy.</summary>
    public static Transform? GetParentAfterDetach(Transform target, int detachDepth)
    {
        Transform? parent = target.Parent;
        for (int level = 0; level < detachDepth && parent is not null; level++)
            parent = parent.Parent;
        return parent;
    }

    /// <summary>Moves the target up this many levels, at most to the scene's root.</summary>
    public static void Detach(Transform target, int detachDepth)
    {
        if (detachDepth == 0)
        {
            Log.Warning(
                $"{target} try to detach by depth {detachDepth}! It'll do nothing. "
                + "If you'd like to detach to the scene root, set detachDepth to a large value.",
                target);
        }

        target.SetParent(GetParentAfterDetach(target, detachDepth));
    }

    public void Detach()
    {
        if (detachFrom.IsMissing())
            Detach(Transform, detachDepth);
        else
            Transform.SetParent(detachDepth <= 0 ? detachFrom : GetParentAfterDetach(detachFrom, detachDepth - 1));
    }

    protected override void OnActivate()
    {
        if (detachOnEnable)
            Detach();
    }
}
