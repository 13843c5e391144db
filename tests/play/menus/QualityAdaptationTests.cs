using static Kiln.KeyCode;

namespace Quillfen.Play.Tests;

/// <summary>The quality level that the game starts at, and keeps, on slow and fast machines.</summary>
public class QualityAdaptationTests : MenuTest
{
    private const int Low = 0, Medium = 1, High = 2;

    // A renderer that draws on the processor reports no memory of its own.
    private const int Software = 0, SmallCard = 128, Card = 2048;

    public QualityAdaptationTests() => FrameRate = 60;

    private IEnumerable<string> Messages => Logged.Select(entry => entry.Message);

    [Theory]
    [InlineData(Software, Low)]
    [InlineData(SmallCard, Medium)]
    [InlineData(Card, High)]
    public void TheDeviceDecidesWhereTheGameStarts(int memory, int expected)
    {
        Host.Platform.Facts.GraphicsMemorySize = memory;
        Start();

        Assert.Equal(("Home", expected), (Scenes.Active.Name, Quality.Level));
        Assert.Contains(
            $"Base quality level {expected} used for device: ShaderLevel: 50, GraphicsMem: {memory}",
            Messages);
    }

    [Fact]
    public void ALevelThatCannotHoldItsRateStepsDownAndTheNextRunStartsThere()
    {
        Play("Level01");
        FrameRate = 40;
        StepSeconds(4);
        Assert.Equal(High, Quality.Level);

        StepUntil(() => Quality.Level == Medium, withinSeconds: 2);
        FrameRate = 60;
        StepSeconds(10);
        Assert.Equal(Medium, Quality.Level);

        Start();
        Assert.Equal(Medium, Quality.Level);
        Assert.Contains("With offset (-1), quality level set to: 1", Messages);

        // Had the level been chosen, the offset would not count. A click on the slider's track chooses High.
        Click("Main/Settings", "Settings/List/Quality/Slider");
        Start();
        Assert.Equal(High, Quality.Level);
    }

    [Theory]
    [InlineData(Software, High, new KeyCode[0])]
    [InlineData(Software, Medium, new[] { LeftArrow })]
    [InlineData(Card, Medium, new[] { LeftArrow })]
    public void AChosenLevelHoldsOnAnyDeviceAtAnyRateNowAndInLaterRuns(int memory, int chosen, KeyCode[] keys)
    {
        Host.Platform.Facts.GraphicsMemorySize = memory;
        Start();

        // The click lands near the right end of the slider's track, and so chooses High; the keys then step down.
        Click("Main/Settings", "Settings/List/Quality/Slider");
        Assert.Equal(High, Quality.Level);
        Press(keys);
        Assert.Equal(chosen, Quality.Level);

        Scenes.Load("Level01");
        FrameRate = 10;
        StepSeconds(20);
        Assert.Equal(chosen, Quality.Level);

        Start();
        Assert.Equal(chosen, Quality.Level);
        Assert.DoesNotContain(Messages, message => message.StartsWith("Base quality level"));
    }

    [Fact]
    public void LookingAtTheSettingsChoosesNothing()
    {
        Host.Platform.Facts.GraphicsMemorySize = Card;
        Start();
        Click("Main/Settings", "Settings/Back");
        Assert.False(PrefStore.HasKey("quality_level"));

        Start();
        Assert.Equal(High, Quality.Level);

        // With nothing chosen, the game still adapts.
        Scenes.Load("Level01");
        FrameRate = 40;
        StepUntil(() => Quality.Level == Medium, withinSeconds: 8);
    }
}
