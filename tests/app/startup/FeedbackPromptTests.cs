/*
 * Checks when a feedback prompt becomes ready, how its counters are stored and when a new version
 * resets them. The constructor adds the "rate" asset, which needs one significant event, and every
 * test reaches it through the Prompt property. Time passes only when a test moves the host's
 * clock, so the day count is exact.
 */
namespace Quillfen.App.Tests;

public class FeedbackPromptTests : EngineTest
{
    public FeedbackPromptTests() =>
        Content.Add("rate", """{ "asset": "FeedbackPrompt", "significantEventsUntilPrompt": 1 }""");

    private static FeedbackPrompt Prompt => Resources.Load<FeedbackPrompt>("rate")!;

    [Theory]
    [InlineData(60, 5, 1, false, true)]
    [InlineData(59, 5, 1, false, false)]
    [InlineData(60, 4, 1, false, false)]
    [InlineData(60, 5, 0, false, false)]
    [InlineData(60, 5, 1, true, false)]
    public void APromptResetAtElevenIsReadyFromMidnightOnceEverythingIsCounted(
        int minutesLater, int uses, int events, bool hasAccepted, bool expected)
    {
        // Days are counted by date and not by 24 hours: 60 minutes after 23:00 is already the next
        // day, while 59 minutes is still the same one.
        Host.Clock.UtcNow = new DateTime(2024, 3, 9, 23, 0, 0);
        // Reset comes before the counters are written, since it gives the prompt its date and
        // would wipe values set earlier.
        Prompt.Reset();

        (Prompt.Uses, Prompt.SignificantEvents, Prompt.HasAccepted) = (uses, events, hasAccepted);
        Host.Clock.UtcNow += TimeSpan.FromMinutes(minutesLater);

        Assert.Equal(expected, Prompt.IsReadyToPrompt);
    }

    /// <summary>
    /// Reset is not called here, so there is no date to count from and Days stays 0 even after
    /// thirty days, although uses and events suffice.
    /// </summary>
    [Fact]
    public void APromptWithoutADateIsNeverReady()
    {
        (Prompt.Uses, Prompt.SignificantEvents) = (5, 1);

        Host.Clock.UtcNow += TimeSpan.FromDays(30);

        Assert.Equal((0, false), (Prompt.Days, Prompt.IsReadyToPrompt));
    }

    [Fact]
    public void ValuesAreSavedUnderThePromptsNameAndNegativeCountsLeaveNoKey()
    {
        string[] keys = ["rate_us", "rate_se", "rate_acpt", "rate_dt"];
        (Prompt.Uses, Prompt.SignificantEvents, Prompt.HasAccepted) = (3, 2, true);
        Prompt.LastPromptDateTime = new DateTime(2013, 1, 11, 18, 0, 0);
        // True is stored as 1. The date 11 January 2013, 18:00 is stored as 10, which fits whole
        // days counted from 1 January with the hour dropped.
        Assert.Equal([3, 2, 1, 10], keys.Select(BasicDataTypeStorage.GetInt));

        (Prompt.Uses, Prompt.SignificantEvents) = (-2, -1);
        Assert.Equal(["rate_acpt", "rate_dt"], keys.Where(BasicDataTypeStorage.HasKey));
    }

    [Theory]
    [InlineData("1.0.0", 3, true, 2)]
    [InlineData("1.1.0", 0, false, 0)]
    public void OnlyTheFirstRunOfAVersionResetsItsPrompts(string nextVersion, int uses, bool hasAccepted, int days)
    {
        // The null entry checks that a gap in the list does not keep "rate" from being handled.
        RestartWithScenes(("Home", """{ "components": { "ResetByAppVersion": { "prompts": [null, "rate"] } } }"""));
        Step();
        (Prompt.Uses, Prompt.HasAccepted) = (3, true);
        // The values must be in the save before the restart, or the next run would have nothing to
        // keep or reset.
        SaveFileStorage.Active.Save();

        Host.Platform.Facts.Version = nextVersion;
        Host.Clock.UtcNow += TimeSpan.FromDays(2);
        Restart();
        Step();

        // With the version unchanged the date from the first run survives, so two days have
        // passed; a new version moves the date to now, giving 0.
        Assert.Equal((uses, hasAccepted, days), (Prompt.Uses, Prompt.HasAccepted, Prompt.Days));
        Assert.Equal(nextVersion, BasicDataTypeStorage.GetString("fdbk_last_version"));
    }

    public sealed class ResetByAppVersion : FeedbackPromptResetByVersionBase
    {
        protected override string CurrentVersion => Application.Version;
    }
}
