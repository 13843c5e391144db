namespace Quillfen.Desktop;

/// <summary>
/// Answers for the Java classes of the phone build. There is no store and there are no advertisements on the desktop,
/// so the compliance gate lets everybody through and a reward is earned by asking for it. Callbacks come from another
/// thread, as on a phone, so that callers who forget to come back to the main thread are found out here too.
/// </summary>
public sealed class JavaStandIns : IJavaRuntime
{
    private const string Player = "com.kiln3d.player.KilnPlayer";
    private const string Store = "com.kiln3d.corvane.MainActivity";
    private const string Advertising = "com.kiln3d.union2.MainActivity";

    private readonly object activity = new();

    public object? GetStatic(string className, string field) => (className, field) switch
    {
        (Player, "currentActivity") => activity,
        _ => throw new MissingFieldException(className, field),
    };

    public void CallStatic(string className, string method, IReadOnlyList<object?> arguments)
    {
        switch (className, method, arguments)
        {
            case (Store, "Init", _) or (Advertising, "InitUnion", _):
                break;
            case (Store, "Compliance", [JavaRunnable passed]):
                passed.RunOnAnotherThread();
                break;
            case (Advertising, "showReward", [JavaRunnable earned]):
                earned.RunOnAnotherThread();
                break;
            case (Store, "Login", []):
                Log.Info("There is no store login on the desktop.");
                break;
            case (Advertising, "showInterstitial", []):
                Log.Info("There are no advertisements on the desktop.");
                break;
            default:
                throw new MissingMethodException(className, method);
        }
    }
}
