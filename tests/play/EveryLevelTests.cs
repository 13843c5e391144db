namespace Quillfen.Play.Tests;

public class EveryLevelTests : RouteTest
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(2, LevelCount - 1)];

    [Theory, MemberData(nameof(Levels))]
    public void TheKeysWinItWithoutACrash(int level)
    {
        DriveToTheBay(level, Play(SceneOf(level), Device.Keyboard));

        AssertWinsWithoutACrash();
    }
}
