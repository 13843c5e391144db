namespace Kiln;

/// <summary>
/// The platform's player accounts, leaderboards and achievements. Answers come on the main thread, possibly inside the
/// call that asks.
/// </summary>
public interface ISocialService
{
    SocialUser LocalUser { get; }

    /// <summary>Signs the local user in, and answers whether that worked.</summary>
    void Authenticate(Action<bool> answer);

    /// <summary>Sends a score, and answers whether the leaderboard took it.</summary>
    void ReportScore(long score, string leaderboardId, Action<bool> answer);

    void ShowAchievements();

    void ShowLeaderboard();
}
