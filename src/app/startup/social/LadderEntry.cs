namespace Quillfen.App;

/// <summary>One line of a downloaded leaderboard.</summary>
public sealed class LadderEntry
{
    public string UserName = "";
    public bool IsLocalUser;
    public int Score;
    public int Rank = 1;
}
