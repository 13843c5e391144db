/*
 * Holds one chain of listeners per message name and throws when an add, remove or broadcast
 * doesn't fit it. The checks store no delegate themselves: OnListenerAdding only reserves the
 * name, and a listener is to be taken out between OnListenerRemoving and OnListenerRemoved. As the
 * last of these drops a name whose chain has become null, OnBroadcasting can take a known name for
 * one with listeners.
 */
namespace Quillfen.Foundation;

/// <summary>The table behind <see cref="Messenger"/>, and the checks that keep it consistent.</summary>
public static class MessengerInternal
{
    public const MessengerMode DEFAULT_MODE = MessengerMode.REQUIRE_LISTENER;

    private static readonly PerRun<Dictionary<string, Delegate?>> Table = new(() => []);

    /// <summary>The chain of listeners under each message name.</summary>
    public static Dictionary<string, Delegate?> EventTable => Table.Value;

    public static void OnListenerAdding(string eventType, Delegate? listenerBeingAdded)
    {
        // A new name gets a null chain, which fits any delegate type. The throw below needs a
        // chain that isn't null, so a refusal adds no name.
        EventTable.TryAdd(eventType, null);
        if (EventTable[eventType] is { } held && listenerBeingAdded is { } added && held.GetType() != added.GetType())
        {
            throw new ListenerException(
                $"Attempting to add listener with inconsistent signature for event type {eventType}. Current listeners "
                + $"have type {held.GetType().Name} and listener being added has type {added.GetType().Name}");
        }
    }

    public static void OnListenerRemoving(string eventType, Delegate? listenerBeingRemoved)
    {
        // An unknown name is no error, so removing a listener again after its name was dropped
        // does nothing.
        if (!EventTable.TryGetValue(eventType, out var held))
            return;

        if (held is null)
        {
            throw new ListenerException(
                $"Attempting to remove listener with for event type {eventType} but current listener is null.");
        }

        if (listenerBeingRemoved is { } removed && held.GetType() != removed.GetType())
        {
            throw new ListenerException(
                $"Attempting to remove listener with inconsistent signature for event type {eventType}. Current "
                + $"listeners have type {held.GetType().Name} and listener being removed has type "
                + removed.GetType().Name);
        }
    }

    public static void OnListenerRemoved(string eventType)
    {
        // Delegate.Remove gives null once the last listener is out; keeping that entry would let
        // OnBroadcasting pass with nobody listening.
        if (EventTable.TryGetValue(eventType, out var held) && held is null)
            EventTable.Remove(eventType);
    }

    public static void OnBroadcasting(string eventType, MessengerMode mode)
    {
        if (mode == MessengerMode.REQUIRE_LISTENER && !EventTable.ContainsKey(eventType))
            throw new BroadcastException($"Broadcasting message {eventType} but no listener found.");
    }

    public static BroadcastException CreateBroadcastSignatureException(string eventType) =>
        new($"Broadcasting message {eventType} but listeners have a different signature than the broadcaster.");

    public sealed class ListenerException(string message) : Exception(message);

    public sealed class BroadcastException(string message) : Exception(message);
}
