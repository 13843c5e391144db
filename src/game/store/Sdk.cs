using System.Collections.Concurrent;

namespace Quillfen.Game;

/// <summary>
/// The game's one link to the store platform and the advertising network. It sits in the first scene and survives the
/// later ones. Until it has had its first frame, the static operations call nothing.
/// </summary>
public class Sdk : Scriptling
{
    private const string PlayerClass = "com.kiln3d.player.KilnPlayer";
    private const string StoreClass = "com.kiln3d.corvane.MainActivity";
    private const string AdvertisingClass = "com.kiln3d.union2.MainActivity";

    private static readonly PerRun<JavaClass?> _unionUtilsClass = new();
    private static readonly PerRun<JavaClass?> _corvaneUtilsClass = new();
    private static readonly PerRun<int> num = new();
    private static readonly PerRun<ConcurrentQueue<Action>> PendingWork = new(() => []);
    private static readonly PerRun<JavaRunnable> RewardTest = new(() => Logging("Union Kiln Reward Callback"));
    private static readonly PerRun<JavaRunnable> ComplianceTest =
        new(() => Logging("Corvane Kiln Compliance Callback"));

    [Authored] private string appId = "";
    [Authored] private string rewardPosId = "";
    [Authored] private string interstitialPosId = "";
    [Authored] private string clientId = "";
    [Authored] private string clientToken = "";
    [Authored] private bool enableLog;

    /// <summary>Raised when the compliance gate lets the player go on.</summary>
    [Authored] private KilnEvent complianceCallback = new();

    private static object? CurrentActivity => new JavaClass(PlayerClass).GetStatic("currentActivity");

    /// <summary>
    /// A callback that the Java side may run on any thread: its work waits for the bridge's next frame.
    /// </summary>
    public static JavaRunnable OnMainThread(Action work)
    {
        ConcurrentQueue<Action> queue = PendingWork.Value;
        return new JavaRunnable(() => queue.Enqueue(work));
    }

    /// <param name="callback">Run when the player has earned the reward.</param>
    public static void ShowReward(JavaRunnable callback) => _unionUtilsClass.Value?.CallStatic("showReward", callback);

    /// <summary>Shows one on every second request of the run.</summary>
    public static void ShowInterstitial()
    {
        if (++num.Value % 2 == 0)
            _unionUtilsClass.Value?.CallStatic("showInterstitial");
    }

    public static void OnCompliance(JavaRunnable callback) =>
        _corvaneUtilsClass.Value?.CallStatic("Compliance", callback);

    public static void OnLogin() => _corvaneUtilsClass.Value?.CallStatic("Login");

    public static void ShowRewardTest() => ShowReward(RewardTest.Value);

    public static void OnComplianceTest() => OnCompliance(ComplianceTest.Value);

    // From the start of the run, so that requests made before any Sdk has started count too.
    [StartupHook(StartupMoment.BeforeFirstScene)]
    private static void RequestInterstitialsOnSceneLoads() => LoadSceneCommand.Running += ShowInterstitial;

    protected override void OnFirstFrame()
    {
        (_corvaneUtilsClass.Value = new JavaClass(StoreClass))
            .CallStatic("Init", CurrentActivity, clientId, clientToken, enableLog);
        (_unionUtilsClass.Value = new JavaClass(AdvertisingClass))
            .CallStatic("InitUnion", CurrentActivity, appId, rewardPosId, interstitialPosId);

        GameObject.KeepAcrossScenes();
        OnCompliance(OnMainThread(complianceCallback.Invoke));
    }

    protected override void OnFrame()
    {
        ConcurrentQueue<Action> queue = PendingWork.Value;
        for (int count = queue.Count; count > 0 && queue.TryDequeue(out Action? work); count--)
            work();
    }

    private static JavaRunnable Logging(string line) => OnMainThread(() => Log.Info(line));
}
