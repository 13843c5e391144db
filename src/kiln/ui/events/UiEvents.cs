namespace Kiln;

/// <summary>Delivers UI notifications, each to every enabled handler on one object.</summary>
public static class UiEvents
{
    /// <summary>Does to an object what the submit button does to the selection.</summary>
    public static void Submit(GameObject? target, BaseEventData eventData) =>
        SendToAll(target, eventData, static (ISubmitHandler handler, BaseEventData data) => handler.OnSubmit(data));

    internal static void Send<THandler, TData>(GameObject? target, TData data, Action<THandler, TData> call)
        where THandler : class => target.OrNull()?.Notify(data, call);

    /// <summary>
    /// Sends a click. Every handler on an active object hears it, even once one of them has closed it.
    /// </summary>
    internal static void SendToAll<THandler, TData>(GameObject? target, TData data, Action<THandler, TData> call)
        where THandler : class
    {
        if (target.OrNull() is { ActiveInHierarchy: true })
            Finish(target, data, call);
    }

    /// <summary>
    /// Sends the second half of a pair, such as pointer-up. It reaches an object that has become inactive too, or the
    /// handler would think itself held for good.
    /// </summary>
    internal static void Finish<THandler, TData>(GameObject? target, TData data, Action<THandler, TData> call)
        where THandler : class
    {
        if (target.IsMissing())
            return;

        using var lease = ListPool<THandler>.Rent(out List<THandler> handlers);
        target.CollectComponents(handlers);
        foreach (THandler handler in handlers)
        {
            try
            {
                if (handler is Scriptling { Enabled: true, IsCreated: true })
                    call(handler, data);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
        }
    }

    /// <summary>The nearest object, from the given one upwards, that has an enabled handler of a kind.</summary>
    internal static GameObject? FindHandler<THandler>(GameObject? start)
    {
        for (Transform? node = start.OrNull()?.Transform; node is not null; node = node.Parent)
        {
            foreach (Component component in node.GameObject.ComponentList)
            {
                if (component is THandler and Scriptling { IsActiveAndEnabled: true })
                    return node.GameObject;
            }
        }

        return null;
    }
}
