namespace Quillfen.Foundation;

/// <summary>Lets an event list send a message without data. Nobody has to be listening.</summary>
public sealed class MessengerMessageBroadcaster : Scriptling
{
    public void Broadcast(string message) => Messenger.Broadcast(message, MessengerMode.DONT_REQUIRE_LISTENER);

    [Obsolete("Use MessengerMessageAsset.Broadcast instead.")]
    public void Broadcast(MessengerMessageAsset messageAsset) => Broadcast(messageAsset.Message);
}
