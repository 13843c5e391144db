namespace Kiln;

/// <summary>A social service that answers at once and remembers what it was asked.</summary>
public sealed class HeadlessSocialService : ISocialService
{
    public SocialUser LocalUser { get; set; } = SocialUser.Guest;

    /// <summary>Whether signing in and reporting succeed.</summary>
    public bool IsOnline { get; set; }

    /// <summary>Every report, taken or not, oldest first.</summary>
    public List<(long Score, string LeaderboardId)> Reports { get; } = [];

    public int SignInRequests { get; private set; }

    public int AchievementScreensShown { get; private set; }

    public int LeaderboardScreensShown { get; private set; }

    public void Authenticate(Action<bool> answer)
    {
        SignInRequests++;
        LocalUser = LocalUser with { IsAuthenticated = IsOnline };
        answer(IsOnline);
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> answer)
    {
        Reports.Add((score, leaderboardId));
        answer(IsOnline);
    }

    public void ShowAchievements() => AchievementScreensShown++;

    public void ShowLeaderboard() => LeaderboardScreensShown++;
}
