/*
 * Covers sign-in, score reports and medals against a headless social service that records
 * requests. Sign-in and score tests set the service's state, spawn a component and compare the
 * recorded calls. Medal tests load an asset named "parker" with a chosen maximum, change its
 * points and watch its events, stored value or log.
 */
namespace Quillfen.App.Tests;

public class SocialTests : EngineTest
{
    private HeadlessSocialService Social => Host.Platform.Social;

    [Theory]
    [InlineData(PlatformType.Android, false, true, "success")]
    [InlineData(PlatformType.Android, false, false, "fail")]
    [InlineData(PlatformType.Android, true, true, "")]
    [InlineData(PlatformType.Linux, false, true, "")]
    public void OnlyAGuestOnAPhoneIsSignedIn(PlatformType platform, bool isSignedIn, bool isOnline, string expected)
    {
        Host.Platform.Facts.Platform = platform;
        (Social.LocalUser, Social.IsOnline) = (new SocialUser("7", "Ada", isSignedIn), isOnline);
        var signIn = Spawn<AuthenticateSocial>();
        // Appending to the text, instead of setting a flag, makes an event raised twice or a mix
        // of both outcomes fail the comparison.
        string raised = "";
        signIn.OnSuccess.Invoked += () => raised += "success";
        signIn.OnFail.Invoked += () => raised += "fail";

        Step(2);

        Assert.Equal(expected, raised);
        // A failed attempt still counts as one request; where no event is expected, the service
        // must not have been asked at all.
        Assert.Equal(expected == "" ? 0 : 1, Social.SignInRequests);
    }

    [Theory]
    [InlineData(true, "success")]
    [InlineData(false, "failed")]
    public void ScoresAreReportedOnceAsWholeNumbersAndTheAnswerIsLogged(bool isOnline, string result)
    {
        Social.IsOnline = isOnline;
        var reporter = Spawn<SocialLeaderboardReporter>();
        var best = Asset.Create<SavableIntAsset>("best");
        best.Value = 40;

        reporter.ReportScore(Spawn<FloatBehaviour>("""{ "currentValue": 7.5, "maxValue": 10 }"""));
        reporter.ReportScore(Spawn<FloatBehaviour>("""{ "currentValue": 6.5, "maxValue": 10 }"""));
        reporter.ReportScore(best);

        // Halves go to the even neighbour: 7.5 becomes 8 and 6.5 becomes 6. The same overload name
        // also takes a stored integer, which passes through as 40.
        Assert.Equal([(8, "best_score"), (6, "best_score"), (40, "best_score")], Social.Reports);
        Assert.Equal(
            ["Reporting score 40 on leaderboard best_score", $"Reported score result: {result}"],
            Logged.TakeLast(2).Select(entry => entry.Message));
    }

    [Fact]
    public void AMedalUnlocksOnReachingItsMaximumAndAgainOnlyAfterDroppingBelowIt()
    {
        Medal medal = LoadMedal(maxPoints: 4);
        var raised = new List<string>();
        medal.ProgressChanged += (_, old) => raised.Add($"from {old}");
        medal.Unlocked += _ => raised.Add("unlocked");

        // With a maximum of 4, three points give 0.75 and the fourth unlocks. The fifth changes
        // nothing, so it raises no event. Deleting the save drops progress from 1 to 0, which lets
        // the last line unlock the medal again.
        medal.ChangeProgressPointsBy(3);
        medal.IncreaseProgressPointsByOne();
        medal.IncreaseProgressPointsByOne();
        medal.DeleteSaveData();
        medal.IsUnlocked = true;

        Assert.Equal(["from 0", "from 0.75", "unlocked", "from 1", "from 0", "unlocked"], raised);
        Assert.Equal(4, BasicDataTypeStorage.GetInt("medal_parker_p"));
    }

    [Fact]
    public void AMedalsPointsRoundDownAndStayInRange()
    {
        Medal medal = LoadMedal(maxPoints: 3);

        // Half of 3 points is 1.5, which rounds down to 1.
        medal.Progress = 0.5f;
        // Clearing the unlocked state of a medal that is still locked must leave its one point
        // alone.
        medal.IsUnlocked = false;
        medal.LogInfo();
        Assert.Equal("parker (Medal) ProgressPoints = 1/3, Progress = 33.3 %", Logged[^1].Message);

        // One point is already held, so a plain addition would overflow to a negative number and
        // end at 0 instead of 3.
        medal.ChangeProgressPointsBy(int.MaxValue);
        Assert.Equal(3, medal.ProgressPoints);

        medal.ChangeProgressPointsBy(-9);
        Assert.Equal(0, medal.ProgressPoints);
    }

    /// <summary>
    /// Dividing by a maximum of zero would give no usable number, so 0 is expected.
    /// </summary>
    [Fact]
    public void AMedalThatNeedsNoPointsHasNoProgress() => Assert.Equal(0f, LoadMedal(maxPoints: 0).Progress);

    private Medal LoadMedal(int maxPoints)
    {
        Content.Add("parker", $$"""{ "asset": "Medal", "maxProgressPoints": {{maxPoints}} }""");
        return Resources.Load<Medal>("parker")!;
    }
}
