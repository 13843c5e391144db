namespace Quillfen.Desktop.Tests;

public class JavaStandInsTests : EngineTest
{
    private const string Store = "com.kiln3d.corvane.MainActivity";
    private const string Advertising = "com.kiln3d.union2.MainActivity";

    private readonly JavaStandIns java = new();

    [Theory]
    [InlineData(Store, "Compliance")]
    [InlineData(Advertising, "showReward")]
    public void ACallbackComesFromAnotherThread(string className, string method)
    {
        using var done = new ManualResetEventSlim();
        Thread? caller = null;
        java.CallStatic(className, method, [new JavaRunnable(() =>
        {
            caller = Thread.CurrentThread;
            done.Set();
        })]);

        // The limit turns a callback that never comes into a failure instead of a hang.
        Assert.True(done.Wait(TimeSpan.FromMinutes(1)));
        Assert.NotSame(Thread.CurrentThread, caller);
    }

    [Fact]
    public void LoginAndInterstitialsOnlyLogAndTheTokenIsNeverLogged()
    {
        int before = Logged.Count;
        object? activity = java.GetStatic("com.kiln3d.player.KilnPlayer", "currentActivity");
        java.CallStatic(Store, "Init", [activity, "id", "secret", true]);
        java.CallStatic(Store, "Login", []);
        java.CallStatic(Advertising, "showInterstitial", []);

        // Init, Login and showInterstitial together add two entries.
        Assert.Equal(before + 2, Logged.Count);
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("secret"));
        // Methods belong to their class: showReward exists under the advertising name, not under
        // the store's.
        Assert.Throws<MissingMethodException>(() => java.CallStatic(Store, "showReward", []));
    }
}
