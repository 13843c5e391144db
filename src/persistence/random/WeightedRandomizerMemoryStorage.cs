namespace Quillfen.Persistence;

/// <summary>Finds the persistent memory that belongs to a randomizer's settings.</summary>
public static class WeightedRandomizerMemoryStorage
{
    private const string KeyPrefix = "wrnd-";

    private static readonly PerRun<Dictionary<string, SavableJsonObject<WeightedRandomizerMemory>>> MemorySaverDict =
        new(() => []);

    /// <summary>
    /// Makes the memory if there is none. The first request for a key fixes its location for the run.
    /// </summary>
    public static WeightedRandomizerMemory GetMemory(WeightedRandomizerMemorySettings memorySettings)
    {
        string key = KeyPrefix + memorySettings.MemoryKey;
        if (memorySettings.SaveData is { } saveData)
            return saveData.GetOrAddJsonObject<WeightedRandomizerMemory>(key);

        if (!MemorySaverDict.Value.TryGetValue(key, out var saver))
            MemorySaverDict.Value[key] = saver = new(key, memorySettings.SaveMethod);

        return saver.ValueNotNull;
    }
}
