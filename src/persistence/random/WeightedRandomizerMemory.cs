using System.Globalization;

namespace Quillfen.Persistence;

/// <summary>What a randomizer has chosen lately.</summary>
public sealed class WeightedRandomizerMemory
{
    /// <summary>Oldest first.</summary>
    [Authored] public List<string> PastChoiceIdentifiers { get; private set; } = [];

    /// <summary>The element's text, or "null" for a missing one.</summary>
    public static string AutoMemoryIdentifier(object? element) =>
        element.IsMissing() ? "null" : Convert.ToString(element, CultureInfo.InvariantCulture) ?? "";
}
