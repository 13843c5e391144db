namespace Quillfen.Persistence;

/// <summary>Whether and where a randomizer remembers its choices. Randomizers with one key share one memory.</summary>
public sealed class WeightedRandomizerMemorySettings
{
    [Tooltip("留空 = 不使用随机结果记忆")]
    [Authored] public string MemoryKey { get; set; } = "";

    /// <summary>Multiplies an element's weight once for each time that it is in the memory.</summary>
    [VisibleByStringPropertyNotEmpty("memoryKey")]
    [Authored] public float PastChoiceWeightScale { get; set; } = 0.01f;

    [VisibleByStringPropertyNotEmpty("memoryKey")]
    [FormerName("useSaveEngine")]
    [Authored] public SaveLocation SaveMethod { get; set; } = SaveLocation.SaveData;

    [VisibleByStringPropertyNotEmpty("memoryKey")]
    [Authored] public bool LogInfo { get; set; }

    /// <summary>When set, holds the memory in place of <see cref="SaveMethod"/>.</summary>
    public SaveData? SaveData { get; set; }

    public bool UseMemory => !string.IsNullOrEmpty(MemoryKey);
}
