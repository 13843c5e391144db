namespace Quillfen.Persistence;

/// <summary>Live objects under preference-store keys, written there as JSON when the game pauses or quits.</summary>
public static class PrefStoreJsonObjectSaver
{
    private static readonly PerRun<Dictionary<string, object?>> LiveObjects = new(Start);

    private static Dictionary<string, object?> JsonObjects => LiveObjects.Value;

    /// <summary>
    /// The live object, read from the store at first use. Null without a text, or with a damaged one.
    /// </summary>
    public static T? GetJsonObject<T>(string key)
        where T : class, new()
    {
        if (JsonObjects.GetValueOrDefault(key) is { } live)
            return (T)live;

        if (PrefStore.GetString(key) is not { Length: > 0 } text)
            return null;

        var value = new T();
        if (!StoredText.TryReadObject(key, text, value))
            return null;

        JsonObjects[key] = value;
        return value;
    }

    public static void SetJsonObject(string key, object? value) => JsonObjects[key] = value;

    public static bool HasJsonObject(string key) => JsonObjects.ContainsKey(key) || PrefStore.HasKey(key);

    public static void DeleteJsonObject(string key)
    {
        JsonObjects.Remove(key);
        PrefStore.DeleteKey(key);
    }

    /// <summary>Puts every live object's text into the store, without flushing it.</summary>
    public static void SetJsonObjectsToPrefStore()
    {
        foreach (var (key, live) in JsonObjects)
            PrefStore.SetString(key, live is null ? "" : Json.Write(live));
    }

    private static Dictionary<string, object?> Start()
    {
        if (Application.IsPlaying)
        {
            var host = new GameObject("PrefStore JsonObjects Setter");
            host.AddComponent<PrefStoreSetter>();
            host.KeepAcrossScenes();
        }

        return [];
    }

    /// <summary>Hears of pause and quit on the saver's behalf.</summary>
    public sealed class PrefStoreSetter : Scriptling
    {
        public void SetJsonObjectsToPrefStore() => PrefStoreJsonObjectSaver.SetJsonObjectsToPrefStore();

        protected override void OnApplicationPause(bool isPaused) => SetJsonObjectsToPrefStore();

        protected override void OnApplicationQuit() => SetJsonObjectsToPrefStore();
    }
}
