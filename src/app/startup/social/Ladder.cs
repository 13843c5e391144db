namespace Quillfen.App;

/// <summary>The stretch of a leaderboard's ranks that a <see cref="LadderDownloader"/> asks for.</summary>
public sealed class Ladder
{
    public int RankStart = -4;
    public int RankEnd = 5;
}
