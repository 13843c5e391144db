namespace Quillfen.App;

/// <summary>Lets scene events open the social service's own screens.</summary>
public sealed class SocialPlatformFunctions : Scriptling
{
    public void ShowAchievementsUI() => Application.Social.ShowAchievements();

    public void ShowLeaderboardUI() => Application.Social.ShowLeaderboard();

    /// <summary>Does nothing on the game's platforms.</summary>
    public void ShowGameCenterAchievementBanner(bool value)
    {
    }

    /// <summary>Does nothing on the game's platforms.</summary>
    public void GameCenterResetAllAchievements()
    {
    }
}
