namespace Quillfen.World;

/// <summary>
/// Keeps at most one child active: a child that is switched on takes over from the one that was. Of several switched
/// on in one frame, the last in sibling order stays.
/// </summary>
[RunsInEditMode]
public sealed class ExclusiveChildActivation : Scriptling
{
    [Authored] private bool editModeOnly;
    [Authored, InvisibleByBoolProperty(nameof(editModeOnly))] private bool activeChildrenOnDisable;
    [Authored] private WeightedRandomizerMemorySettings randomizerMemorySettings = new();
    [Authored] private Transform? lastActiveChild;

    private bool IsIdle => editModeOnly && Application.IsPlaying;

    /// <summary>An index beyond the last child wraps round; a negative one does nothing.</summary>
    public void ActivateChildAt(int index)
    {
        if (Transform.ChildCount == 0 || index < 0)
            return;

        Transform chosen = Transform.GetChild(index % Transform.ChildCount);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform child = Transform.GetChild(i);
            child.GameObject.SetActive(child == chosen);
        }

        lastActiveChild = chosen;
    }

    /// <summary>Halves go to the even index.</summary>
    public void ActivateChildAt(float index) => ActivateChildAt(Maths.RoundToInt(index));

    /// <summary>Goes on from the first active child, or starts at the first child when none is active.</summary>
    public void ActivateNextChild() => ActivateChildAt((FirstActiveChild()?.SiblingIndex ?? -1) + 1);

    /// <summary>With a memory key, children chosen before are less likely.</summary>
    [ContextCommand("Randomize Active Child")]
    public void RandomizeActiveChild()
    {
        var randomizer = new WeightedRandomizer<int>(randomizerMemorySettings);
        for (int i = 0; i < Transform.ChildCount; i++)
            randomizer.Add(i, 1f, $"{i}");
        ActivateChildAt(randomizer.GetRandomElement());
    }

    [Obsolete("请使用 randomizerMemorySettings 实现带记忆的随机")]
    public void RandomizeActiveChildExcludingLast()
    {
        if (lastActiveChild.IsMissing())
        {
            RandomizeActiveChild();
            return;
        }

        int other = Rng.Range(0, Transform.ChildCount - 1);
        ActivateChildAt(other >= lastActiveChild.SiblingIndex ? other + 1 : other);
    }

    protected override void OnFrame()
    {
        if (IsIdle)
            return;

        lastActiveChild = lastActiveChild.OrNull() ?? FirstActiveChild();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform child = Transform.GetChild(i);
            if (child != lastActiveChild && child.GameObject.ActiveSelf)
            {
                lastActiveChild?.GameObject.SetActive(false);
                lastActiveChild = child;
            }
        }
    }

    protected override void OnDeactivate()
    {
        if (IsIdle || !activeChildrenOnDisable)
            return;

        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.SetActive(true);
    }

    private Transform? FirstActiveChild()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject.ActiveSelf)
                return Transform.GetChild(i);
        }

        return null;
    }
}
