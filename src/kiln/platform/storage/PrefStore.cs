namespace Kiln;

/// <summary>
/// Small settings by key, kept in one file in the data folder, which is read once a run. A key holds one value of one
/// kind: reading it as another kind gives the fallback. Writes stay in memory until <see cref="Flush"/>, which the
/// engine calls on pause and quit, and through <see cref="FlushIfDue"/> at the end of every frame, so that a program
/// that is killed loses little.
/// </summary>
public static class PrefStore
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// Seconds of real time from a change to its write. Changes that follow within them, as a dragged slider makes
    /// every frame, are written together.
    /// </summary>
    public const float WriteDelay = 1f;

    private static readonly PerRun<PrefFile?> Opened = new();

    private static PrefFile Store => Opened.Value ??= new PrefFile(Path.Combine(Application.DataFolder, FileName));

    public static bool HasKey(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Store[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Store[key] as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = value;

    public static void SetFloat(string key, float value) => Store[key] = value;

    /// <summary>Null is stored as the empty text.</summary>
    public static void SetString(string key, string? value) => Store[key] = value ?? "";

    public static void DeleteKey(string key) => Store[key] = null;

    /// <summary>Writes pending changes to disk. A failure is logged, and the next flush tries again.</summary>
    /// <returns>Whether the disk now holds every change.</returns>
    public static bool Flush() => Opened.Value?.Flush() ?? true;

    /// <summary>
    /// Flushes once the first pending change is <see cref="WriteDelay"/> old. The engine calls it every frame. After
    /// a failed write it waits for the next change before it tries again, so that a full disk is not warned of every
    /// frame.
    /// </summary>
    public static void FlushIfDue() => Opened.Value?.FlushIfDue();
}
