namespace Kiln;

/// <summary>
/// Brings a subtree's hooks in line with its switches. Hooks switch objects themselves all the time, so nothing here
/// replays a plan: each script is only asked to catch up with what is true at that moment.
/// </summary>
internal static class Activation
{
    public static void Refresh(GameObject root)
    {
        if (root.ActiveInHierarchy != root.ShouldBeActive)
            Refresh([root]);
    }

    public static void Refresh(ReadOnlySpan<GameObject> roots)
    {
        using var lease = ListPool<Scriptling>.Rent(out List<Scriptling> scripts);
        foreach (GameObject root in roots)
            Flip(root, scripts);
        SortByExecutionOrder(scripts);

        foreach (Scriptling script in scripts)
        {
            if (!script.GameObject.ActiveInHierarchy)
                script.Interrupt();
        }

        // Within one execution order every script is created before any is activated, so that an activation hook
        // finds its neighbours ready.
        for (int start = 0, end = 0; start < scripts.Count; start = end)
        {
            while (end < scripts.Count && scripts[end].Kind.Order == scripts[start].Kind.Order)
                scripts[end++].EnsureCreated();
            for (int i = start; i < end; i++)
                scripts[i].SyncActivation();
        }
    }

    private static void Flip(GameObject gameObject, List<Scriptling> affected)
    {
        if (gameObject.ActiveInHierarchy == gameObject.ShouldBeActive)
            return;

        gameObject.ActiveInHierarchy = !gameObject.ActiveInHierarchy;
        gameObject.CollectComponents(affected);
        foreach (Transform child in gameObject.Transform.ChildList)
            Flip(child.GameObject, affected);
    }

    // Stable, and linear for the handful of distinct orders that exist.
    private static void SortByExecutionOrder(List<Scriptling> scripts)
    {
        using var ordersLease = ListPool<int>.Rent(out List<int> orders);
        foreach (Scriptling script in scripts)
        {
            if (!orders.Contains(script.Kind.Order))
                orders.Add(script.Kind.Order);
        }

        if (orders.Count < 2)
            return;

        using var copyLease = ListPool<Scriptling>.Rent(out List<Scriptling> unsorted);
        unsorted.AddRange(scripts);
        scripts.Clear();
        orders.Sort();
        foreach (int order in orders)
        {
            foreach (Scriptling script in unsorted)
            {
                if (script.Kind.Order == order)
                    scripts.Add(script);
            }
        }
    }
}
