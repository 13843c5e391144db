namespace Quillfen.Foundation;

/// <summary>Lets scene events write to the log, with this object as the context.</summary>
public sealed class DebugFunctions : Scriptling
{
    public void Log(string message) => Kiln.Log.Info(message, GameObject);

    public void Log(KilnObject? obj) => Log(Describe(obj));

    public void LogWarning(string message) => Kiln.Log.Warning(message, GameObject);

    public void LogWarning(KilnObject? obj) => LogWarning(Describe(obj));

    public void LogError(string message) => Kiln.Log.Error(message, GameObject);

    public void LogError(KilnObject? obj) => LogError(Describe(obj));

    /// <summary>A break point for authoring tools. The game runs on.</summary>
    public void Pause()
    {
    }

    private static string Describe(KilnObject? obj) => obj.OrNull()?.ToString() ?? "null";
}
