namespace Quillfen.App;

/// <summary>An achievement whose progress is a count of points, kept in the active save file under its name.</summary>
[AssetMenu("Quillfen/Game Service/Medal", "medal")]
public sealed class Medal : Assetform
{
    [Min(1)]
    [Authored] private int maxProgressPoints = 1;

    public delegate void UnlockedEventHandler(Medal medal);

    public delegate void ProgressChangedEventHandler(Medal medal, float oldProgress);

    /// <summary>Follows the <see cref="ProgressChanged"/> that brings the points up to the maximum.</summary>
    public event UnlockedEventHandler? Unlocked;

    public event ProgressChangedEventHandler? ProgressChanged;

    /// <summary>Its name in a desktop store's achievements; empty for none. The game does not read it.</summary>
    [Authored] public string SteamAchievementId { get; private set; } = "";

    /// <summary>Its number in a console's achievements; 0 for none. The game does not read it.</summary>
    [Authored] public uint GameCoreAchievementId { get; private set; }

    /// <summary>A write is clamped to between 0 and the maximum.</summary>
    public int ProgressPoints
    {
        get => ProgressPointsSaver.Value;
        set => ProgressPointsSaver.Value = Maths.Clamp(value, 0, maxProgressPoints);
    }

    /// <summary>In 0..1. A write rounds down to whole points.</summary>
    public float Progress
    {
        get => ProgressOf(ProgressPoints);
        set => ProgressPoints = Maths.FloorToInt(Maths.Clamp01(value) * maxProgressPoints);
    }

    /// <summary>Writing false to a medal that is still locked keeps its points.</summary>
    public bool IsUnlocked
    {
        get => ProgressPoints >= maxProgressPoints;
        set
        {
            if (value != IsUnlocked)
                Progress = value ? 1f : 0f;
        }
    }

    private SavableInt ProgressPointsSaver => field ??= CreateSaver();

    public void IncreaseProgressPointsByOne() => ChangeProgressPointsBy(1);

    public void ChangeProgressPointsBy(int amount) =>
        ProgressPoints = int.CreateSaturating((long)ProgressPoints + amount);

    /// <summary>Does nothing: none of the game's platforms keeps achievements.</summary>
    [ContextCommand("Report Progress")]
    public void ReportProgress()
    {
    }

    /// <summary>Raises <see cref="ProgressChanged"/> even when nothing was saved.</summary>
    [ContextCommand("Delete Save Data")]
    public void DeleteSaveData() => ProgressPointsSaver.Delete();

    [ContextCommand("Log Info")]
    public void LogInfo() =>
        Log.Info($"{this} ProgressPoints = {ProgressPoints}/{maxProgressPoints}, Progress = {Progress:p1}", this);

    private SavableInt CreateSaver()
    {
        var saver = new SavableInt($"medal_{Name}_p");
        saver.ValueChanged += OnProgressPointsChanged;
        return saver;
    }

    private float ProgressOf(int points) =>
        maxProgressPoints == 0 ? 0f : Maths.Clamp01((float)points / maxProgressPoints);

    private void OnProgressPointsChanged(Savable<int> saver, int oldPoints)
    {
        ProgressChanged?.Invoke(this, ProgressOf(oldPoints));
        if (IsUnlocked && oldPoints < maxProgressPoints)
            Unlocked?.Invoke(this);
    }
}
