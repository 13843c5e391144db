/*
 * Listens on the bus from activation to deactivation, under the asset's name if one is set and the
 * typed string otherwise, and hands each message's data to OnReceive.
 */
namespace Quillfen.Foundation;

/// <summary>While active, passes a bus message and its data on to an event list.</summary>
public sealed class MessengerMessageEventTrigger : Scriptling
{
    [Authored] private MessengerMessageAsset? messageAsset;

    [InvisibleByRefPropertyNotNull(nameof(messageAsset))]
    [Authored] private string message = "message_string";

    [Authored] public KilnEventObject OnReceive { get; private set; } = new();

    [Authored] private bool logInfo;

    public string Message => messageAsset.IsPresent() ? messageAsset.Message : message;

    protected override void OnActivate() => Messenger.AddListener(Message, OnReceiveMessage);

    /// <summary>
    /// Message is read anew here, so the name must still be the one used on activation for the
    /// listener to be found.
    /// </summary>
    protected override void OnDeactivate() => Messenger.RemoveListener(Message, OnReceiveMessage);

    private void OnReceiveMessage(object? data)
    {
        OnReceive.Invoke(data);
        if (logInfo)
            Log.Info($"Messenger message received: {Message}, data = {data}", this);
    }

    public sealed class KilnEventObject : KilnEvent<object?>;
}
