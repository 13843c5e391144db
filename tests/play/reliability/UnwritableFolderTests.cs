/*
 * Wins a level with a data folder that is either missing or blocked by a file of its name, and
 * expects a notice and a warning only when blocked.
 */
namespace Quillfen.Play.Tests;

public sealed class UnwritableFolderTests : LevelTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGamePlaysOnAndSaysSoOnlyIfItCannotSave(bool isBlocked)
    {
        // Unlike permissions, a file in the way stops an administrator too.
        Engine.Dispose();
        string folder = Directory.CreateDirectory(Host.Platform.DataFolder).FullName;
        Host.Platform.DataFolder = Path.Combine(folder, "data");
        if (isBlocked)
            File.WriteAllText(Host.Platform.DataFolder, "");

        Play("Level01").Forward((0, 12.75f));
        AssertWinsWithoutACrash();

        Assert.Equal(isBlocked, At("Level/Screens/Win/Not Saved").ActiveInHierarchy);
        // Progress counts in memory even when it cannot be written, so the next level still opens.
        Assert.Equal(2, Resources.Load<SavableIntAsset>("Progress/furthest_level")!.Value);
        TapKey(KeyCode.Enter);
        StepUntil(() => Scenes.Active.Name == "Level02");
        if (isBlocked)
            ExpectWarning(Host.Platform.DataFolder);
    }
}
