namespace Quillfen.Desktop;

/// <summary>The desktop has no player accounts: nobody is ever signed in, and every request fails.</summary>
public sealed class OfflineSocialService : ISocialService
{
    public SocialUser LocalUser => SocialUser.Guest;

    public void Authenticate(Action<bool> answer) => answer(false);

    public void ReportScore(long score, string leaderboardId, Action<bool> answer) => answer(false);

    public void ShowAchievements() => Log.Info("There are no online achievements on the desktop.");

    public void ShowLeaderboard() => Log.Info("There are no online leaderboards on the desktop.");
}
