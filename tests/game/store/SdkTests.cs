/*
 * Checks the Java calls that Sdk makes and what follows from them. The platform host records the
 * calls, and the tests compare their arguments or count them by method name. Requests reach Sdk
 * through its static methods, through LoadSceneCommand or through OperateMove, and changes in the
 * scene are awaited by stepping.
 */
namespace Quillfen.Game.Tests;

public sealed class SdkTests : EngineTest
{
    private List<JavaCall> Calls => Host.Platform.Java.Calls;

    [Fact]
    public void StartingMakesTheCallsOfTheContractAndPassesTheGateOnTheMainThread()
    {
        Host.Platform.Java.StaticFields[("com.kiln3d.player.KilnPlayer", "currentActivity")] = "activity";
        // With callbacks off, the host leaves the Compliance runnable alone, so the test can run
        // it itself below.
        Host.Platform.Java.RunsCallbacks = false;
        IntBehaviour passes = Spawn<IntBehaviour>("""{ "maxValue": 9 }""", "Passes");
        Sdk sdk = Spawn<Sdk>("""
            {
              "appId": "app", "rewardPosId": "reward", "interstitialPosId": "pause",
              "clientId": "id", "clientToken": "token", "enableLog": true,
              "complianceCallback": { "target": "/Passes:IntBehaviour", "call": "Add", "arg": 1 }
            }
            """);
        Step();

        Assert.Equal(
            [
                "com.kiln3d.corvane.MainActivity.Init(activity, id, token, True)",
                "com.kiln3d.union2.MainActivity.InitUnion(activity, app, reward, pause)",
                "com.kiln3d.corvane.MainActivity.Compliance(Kiln.JavaRunnable)",
            ],
            Calls.Select(call => $"{call.ClassName}.{call.Method}({string.Join(", ", call.Arguments)})"));
        Assert.Same(Scenes.Kept, sdk.GameObject.Scene);

        var gate = (JavaRunnable)Calls[2].Arguments[0]!;
        Parallel.Invoke(gate.Run, gate.Run);
        // Both runs have ended, yet the count moves only in the next step, which calls Add once
        // for each run: 0 + 1 + 1 = 2.
        Assert.Equal(0, passes.Value);
        Step();
        Assert.Equal(2, passes.Value);
    }

    [Fact]
    public void EverySecondRequestShowsAnInterstitialCountingThoseBeforeTheStart()
    {
        Sdk.ShowInterstitial();
        Sdk.OnLogin();
        Assert.Empty(Calls);
        Spawn<Sdk>();
        Step();

        List<int> shown = [];
        for (int i = 0; i < 3; i++)
        {
            Sdk.ShowInterstitial();
            shown.Add(Calls.Count(call => call.Method == "showInterstitial"));
        }

        // The request before the start was number one, so the loop makes numbers two, three and
        // four, and the even ones show an ad.
        Assert.Equal([1, 1, 2], shown);
    }

    [Fact]
    public void EveryRunOfTheSceneLoadCommandIsARequestAndEverySecondOneShowsAnInterstitial()
    {
        RestartWithScenes(("First", """{ "name": "Sdk", "components": { "Sdk": {} } }"""), ("Second", ""));
        List<int> shown = [];
        // The extra fields must begin with a comma because they follow sceneName inside the same
        // JSON object. The count is taken right after Execute, before the wait for the new scene.
        void Change(string scene, string fields = "")
        {
            Spawn<LoadSceneCommand>($$"""{ "sceneName": "{{scene}}"{{fields}} }""").Execute();
            shown.Add(Calls.Count(call => call.Method == "showInterstitial"));
            StepUntil(() => Scenes.Active.Name == scene && SceneSearch.AtPath("SceneTransition Finisher") is null);
        }

        Spawn<LoadSceneCommand>("""{ "sceneName": "Nowhere" }""").Execute();
        shown.Add(Calls.Count(call => call.Method == "showInterstitial"));
        Step();
        ExpectError("Nowhere");
        Change("Second");
        Change("First", """, "sceneTransition": { "enabled": true }""");
        Change("Second");

        // Requests one to four are Nowhere, Second, First and Second, so a load that fails counts
        // too.
        Assert.Equal([0, 1, 1, 2], shown);
    }

    [Fact]
    public void RewardsHideAnObjectAndLeadToTheNextScene()
    {
        RestartWithScenes(
            ("First", """
                { "components": { "Sdk": {} } },
                { "name": "Barrier" },
                { "name": "Button", "components": { "OperateMove": { "obj": "/Barrier" } } }
                """),
            ("Second", ""));
        Step();

        At<OperateMove>("Button").OnRemove();
        // The first reward must have taken effect before the next one is requested.
        StepUntil(() => !At("Barrier").ActiveSelf);
        At<OperateMove>("Button").OnNext();
        StepUntil(() => Scenes.Active.Name == "Second");

        Assert.Equal(2, Calls.Count(call => call.Method == "showReward"));
    }
}
