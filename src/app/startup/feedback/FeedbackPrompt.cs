namespace Quillfen.App;

/// <summary>
/// Decides when to ask the player for a rating. Its values are in the active save file, under keys that begin with its
/// name. It counts nothing by itself: callers set the counters.
/// </summary>
public sealed class FeedbackPrompt : Assetform
{
    [Authored] private int daysUntilPrompt = 1;
    [Authored] private int usesUntilPrompt = 5;
    [Authored] private int significantEventsUntilPrompt;

    /// <summary>Never negative.</summary>
    public int Uses
    {
        get => UsesSaver.Value;
        set => UsesSaver.Value = Math.Max(0, value);
    }

    /// <summary>Never negative.</summary>
    public int SignificantEvents
    {
        get => SignificantEventsSaver.Value;
        set => SignificantEventsSaver.Value = Math.Max(0, value);
    }

    public bool HasAccepted
    {
        get => HasAcceptedSaver.Value;
        set
        {
            HasAcceptedSaver.Value = value;
            if (value)
                Log.Info($"Feedback prompt {Name} accepted, won't promote in this version anymore.", this);
        }
    }

    /// <summary>Only the day is kept, so it reads as a local midnight: today's while no date is stored.</summary>
    public DateTime LastPromptDateTime
    {
        get => BasicDataTypeStorage.GetDateTimeDay(DateKey);
        set => BasicDataTypeStorage.SetDateTimeDay(DateKey, value);
    }

    /// <summary>Whole days since <see cref="LastPromptDateTime"/>. 0 while no date is stored.</summary>
    public int Days => Maths.FloorToInt((float)(Clock.LocalNow - LastPromptDateTime).TotalDays);

    public bool IsReadyToPrompt =>
        !HasAccepted
        && Days >= daysUntilPrompt
        && Uses >= usesUntilPrompt
        && SignificantEvents >= significantEventsUntilPrompt;

    private SavableInt UsesSaver => field ??= new($"{Name}_us");

    private SavableInt SignificantEventsSaver => field ??= new($"{Name}_se");

    private SavableBool HasAcceptedSaver => field ??= new($"{Name}_acpt", false);

    private string DateKey => field ??= $"{Name}_dt";

    /// <summary>Starts counting afresh from today, and forgets that the player accepted.</summary>
    public void Reset()
    {
        Uses = 0;
        SignificantEvents = 0;
        LastPromptDateTime = Clock.LocalNow;
        HasAccepted = false;
        Log.Info($"Feedback prompt {Name} reset", this);
    }
}
