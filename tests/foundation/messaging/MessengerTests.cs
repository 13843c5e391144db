/*
 * Covers the name-based messenger and the scriptlings and asset built on it. Listeners are kept in
 * a table by name, an enum value counting as its text, and a broadcast calls whatever is
 * registered under that name. The tests pass heard.Add as the listener, so the list holds the
 * arguments in the order they arrived.
 */
using static Quillfen.Foundation.MessengerInternal;

namespace Quillfen.Foundation.Tests;

public class MessengerTests : EngineTest
{
    private readonly List<object?> heard = [];

    [Fact]
    public void EachRegistrationIsCalledAndTheLastRemovalDropsTheName()
    {
        // Two registrations of the same listener both count: 1 arrives twice, and after one
        // removal 2 arrives once. The third removal finds no entry and must pass quietly.
        Messenger.AddListener(DayOfWeek.Monday, heard.Add);
        Messenger.AddListener("Monday", heard.Add);
        Messenger.Broadcast("Monday", 1);
        Messenger.RemoveListener("Monday", heard.Add);
        Messenger.Broadcast(DayOfWeek.Monday, 2);
        Messenger.RemoveListener(DayOfWeek.Monday, heard.Add);
        Messenger.RemoveListener("Monday", heard.Add);
        Messenger.Broadcast("Monday", MessengerMode.DONT_REQUIRE_LISTENER);

        Assert.Equal([1, 1, 2], heard);
        Assert.Equal(
            "Broadcasting message Monday but no listener found.",
            Assert.Throws<BroadcastException>(() => Messenger.Broadcast("Monday")).Message);
    }

    [Fact]
    public void ChangesDuringABroadcastCountFromTheNextOne()
    {
        // The first listener removes the second while the broadcast is running. The second still
        // hears 1, because that call works from the listeners present when it began, and misses 2.
        Messenger.AddListener("m", _ => Messenger.RemoveListener("m", heard.Add));
        Messenger.AddListener("m", heard.Add);
        Messenger.Broadcast("m", 1);
        Messenger.Broadcast("m", 2);

        Assert.Equal([1], heard);
    }

    [Fact]
    public void AnEntryOfAnotherSignatureOrWithoutListenersIsRefused()
    {
        // Written straight into the table to get an entry whose delegate takes no argument. Adding
        // null leaves a name with no delegate, which is refused like a wrong signature on removal
        // and broadcast.
        EventTable["other"] = new Action(() => { });
        Messenger.AddListener("empty", null);

        Assert.Throws<ListenerException>(() => Messenger.AddListener("other", heard.Add));
        Assert.All(["other", "empty"], name =>
        {
            Assert.Throws<ListenerException>(() => Messenger.RemoveListener(name, heard.Add));
            Assert.Contains("signature", Assert.Throws<BroadcastException>(() => Messenger.Broadcast(name)).Message);
        });
    }

    [Fact]
    public void ATriggerHearsItsAssetWhileActiveAndUntilTheScenesChange()
    {
        Content.Add("ping", """{ "asset": "MessengerMessageAsset" }""");
        RestartWithScenes(("A", ""), ("B", ""));
        var ping = Resources.Load<MessengerMessageAsset>("ping")!;
        var trigger = Spawn<MessengerMessageEventTrigger>("""{ "messageAsset": "@ping", "message": "ignored" }""");
        trigger.OnReceive.Invoked += heard.Add;
        // Keeps the trigger alive through the scene change, so that its silence afterwards comes
        // from the dropped registration and not from its own destruction.
        trigger.GameObject.KeepAcrossScenes();

        ping.Broadcast(1);
        Spawn<MessengerMessageBroadcaster>().Broadcast("ignored");
        trigger.Enabled = false;
        ping.Broadcast(2);
        trigger.Enabled = true;
        ping.Broadcast("three");
        Scenes.Load("B");
        Step();
        ping.Broadcast(4f);

        Assert.Equal([1, "three"], heard);
    }
}
