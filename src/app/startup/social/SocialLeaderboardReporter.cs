namespace Quillfen.App;

/// <summary>Lets scene events send scores to one leaderboard. A failed report is logged and not tried again.</summary>
public sealed class SocialLeaderboardReporter : Scriptling
{
    [Authored] private string leaderboardId = "best_score";

    public void ReportScore(int score)
    {
        Log.Info($"Reporting score {score} on leaderboard {leaderboardId}");
        Application.Social.ReportScore(
            score, leaderboardId, success => Log.Info($"Reported score result: {(success ? "success" : "failed")}"));
    }

    public void ReportScore(SavableIntAsset score) => ReportScore(score.Value);

    /// <summary>Reports the nearest whole number; halves go to the even one.</summary>
    public void ReportScore(NumberBehaviour score) => ReportScore(Maths.RoundToInt(score.ValueAsFloat));
}
