using static Quillfen.Foundation.MessengerInternal;

namespace Quillfen.Foundation;

/// <summary>
/// The process-wide message bus: listeners register under a name and a broadcast calls them at once, in order. An
/// enumeration value stands for its member name. Every registration, even that of a kept object, is dropped with the
/// scene that was active when the first one was made.
/// </summary>
public static class Messenger
{
    private static readonly PerRun<MessengerHelper?> Helper = new();

    /// <summary>A handler that is added twice is called twice.</summary>
    public static void AddListener(string eventType, Callback? handler)
    {
        CreateMessengerHelperIfNotExisted();
        OnListenerAdding(eventType, handler);
        EventTable[eventType] = Delegate.Combine(EventTable[eventType], handler);
    }

    public static void AddListener(Enum eventTypeEnum, Callback? handler) =>
        AddListener(eventTypeEnum.ToString(), handler);

    /// <summary>Removes the handler's latest registration, if it has one.</summary>
    public static void RemoveListener(string eventType, Callback? handler)
    {
        OnListenerRemoving(eventType, handler);
        if (EventTable.TryGetValue(eventType, out var held))
            EventTable[eventType] = Delegate.Remove(held, handler);

        OnListenerRemoved(eventType);
    }

    public static void RemoveListener(Enum eventTypeEnum, Callback? handler) =>
        RemoveListener(eventTypeEnum.ToString(), handler);

    /// <summary>Calls those who listen now. A listener's exception ends the broadcast and reaches the caller.</summary>
    /// <exception cref="BroadcastException">The mode requires a listener and there is none.</exception>
    public static void Broadcast(string eventType, object? data = null, MessengerMode mode = DEFAULT_MODE)
    {
        OnBroadcasting(eventType, mode);
        if (EventTable.TryGetValue(eventType, out var held))
        {
            var listeners = held as Callback ?? throw CreateBroadcastSignatureException(eventType);
            listeners(data);
        }
    }

    public static void Broadcast(string eventType, MessengerMode mode) => Broadcast(eventType, null, mode);

    public static void Broadcast(Enum eventTypeEnum, object? data = null, MessengerMode mode = DEFAULT_MODE) =>
        Broadcast(eventTypeEnum.ToString(), data, mode);

    public static void Broadcast(Enum eventTypeEnum, MessengerMode mode) => Broadcast(eventTypeEnum, null, mode);

    /// <summary>Drops every registration.</summary>
    public static void CleanUp() => EventTable.Clear();

    private static void CreateMessengerHelperIfNotExisted()
    {
        if (Helper.Value.IsMissing() && !MessengerHelper.IsQuitingApplication)
            Helper.Value = new GameObject("MESSENGER HELPER").AddComponent<MessengerHelper>();
    }
}
