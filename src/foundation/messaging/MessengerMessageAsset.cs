/*
 * Sends the asset's name over the bus, with the argument of any overload passed on as one object.
 */
namespace Quillfen.Foundation;

/// <summary>A message for the bus, named after the asset. Nobody has to be listening.</summary>
[AssetMenu("Quillfen/Messenger Message", "message")]
public sealed class MessengerMessageAsset : Assetform
{
    public string Message => Name;

    public static implicit operator string(MessengerMessageAsset asset) => asset.Message;

    [ContextCommand("Broadcast")]
    public void Broadcast() => Send(null);

    public void Broadcast(string stringData) => Send(stringData);

    public void Broadcast(int intData) => Send(intData);

    public void Broadcast(float floatData) => Send(floatData);

    public void Broadcast(KilnObject objectData) => Send(objectData);

    /// <summary>
    /// The static type is object for every overload, so an int 5 goes out boxed and listeners take
    /// object?, as MessengerMessageEventTrigger does.
    /// </summary>
    private void Send(object? data) => Messenger.Broadcast(Message, data, MessengerMode.DONT_REQUIRE_LISTENER);
}
