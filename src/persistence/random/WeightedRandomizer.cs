namespace Quillfen.Persistence;

/// <summary>
/// Picks elements with a chance in proportion to their weights. With a memory, recent picks become much less likely
/// until there have been as many picks as elements; then only the last one stays unlikely.
/// </summary>
public class WeightedRandomizer<T>(WeightedRandomizerMemorySettings? memorySettings = null)
{
    private readonly WeightedRandomizerMemorySettings memorySettings = memorySettings ?? new();

    // Entry i of each list describes element i.
    private readonly List<T?> elements = [];
    private readonly List<float> elementWeights = [];
    private readonly List<float> elementWeightsByMemory = [];
    private readonly List<string> elementIdentifiers = [];

    public WeightedRandomizer(
        IEnumerable<WeightedElement<T>?>? weightedElements, WeightedRandomizerMemorySettings? memorySettings = null)
        : this(memorySettings) => AddRange(weightedElements);

    public WeightedRandomizer(
        IEnumerable<T>? elements, float weightPerElement = 1f, WeightedRandomizerMemorySettings? memorySettings = null)
        : this(memorySettings) => AddRange(elements, weightPerElement);

    public int Count => elements.Count;

    /// <summary>Without regard to the memory, as are all weights that can be read.</summary>
    public float TotalWeight => Sum(elementWeights);

    /// <summary>The first of equals; the default value without elements.</summary>
    public T? MaxWeightElement => Count > 0 ? elements[elementWeights.IndexOf(elementWeights.Max())] : default;

    /// <summary>Kept from its first use: after its save file is loaded or cleared, it is no longer saved.</summary>
    public WeightedRandomizerMemory Memory => field ??= WeightedRandomizerMemoryStorage.GetMemory(memorySettings);

    /// <summary>An element that is already there gains the weight and takes the new identifier.</summary>
    public void Add(T? element, float weight, string? identifier = "")
    {
        float weightByMemory = weight;
        if (memorySettings.UseMemory)
        {
            if (string.IsNullOrEmpty(identifier))
                identifier = WeightedRandomizerMemory.AutoMemoryIdentifier(element);

            foreach (string past in Memory.PastChoiceIdentifiers)
                weightByMemory *= past == identifier ? memorySettings.PastChoiceWeightScale : 1f;
        }

        int index = elements.IndexOf(element);
        if (index < 0)
        {
            index = Count;
            elements.Add(element);
            elementWeights.Add(0f);
            elementWeightsByMemory.Add(0f);
            elementIdentifiers.Add("");
        }

        elementWeights[index] += weight;
        elementWeightsByMemory[index] += weightByMemory;
        elementIdentifiers[index] = identifier ?? "";
    }

    public void Add(WeightedElement<T>? weightedElement)
    {
        if (weightedElement is not null)
            Add(weightedElement.Element, weightedElement.Weight, weightedElement.Identifier);
    }

    public void AddRange(IEnumerable<WeightedElement<T>?>? weightedElements)
    {
        foreach (var weightedElement in weightedElements ?? [])
            Add(weightedElement);
    }

    public void AddRange(IEnumerable<T>? newElements, float weightPerElement = 1f)
    {
        foreach (var element in newElements ?? [])
            Add(element, weightPerElement);
    }

    /// <summary>Warns when the element is not there.</summary>
    public void SetWeightOf(T? element, float weight)
    {
        int index = elements.IndexOf(element);
        if (index < 0)
        {
            Log.Warning($"Element {element} is not added yet!");
            return;
        }

        elementWeights[index] = 0f;
        elementWeightsByMemory[index] = 0f;
        Add(element, weight, memorySettings.UseMemory ? elementIdentifiers[index] : "");
    }

    /// <summary>Warns when the element is not there.</summary>
    public void Remove(T? element)
    {
        int index = elements.IndexOf(element);
        if (index < 0)
        {
            Log.Warning($"Cannot find element to remove: {element}");
            return;
        }

        elements.RemoveAt(index);
        elementWeights.RemoveAt(index);
        elementWeightsByMemory.RemoveAt(index);
        elementIdentifiers.RemoveAt(index);
    }

    public float GetWeightOf(T? element) => GetKeyValuePairAt(elements.IndexOf(element)).Value;

    /// <summary>The element's share of the total weight, or 0 when there is no weight.</summary>
    public float GetPossibilityOf(T? element) => TotalWeight is var total and > 0f ? GetWeightOf(element) / total : 0f;

    /// <summary>An element and its weight; the default value and 0 for an index out of range.</summary>
    public KeyValuePair<T?, float> GetKeyValuePairAt(int index) =>
        index >= 0 && index < Count ? new(elements[index], elementWeights[index]) : default;

    /// <summary>The default value without elements; the first element when all weights are 0.</summary>
    public T? GetRandomElement()
    {
        if (Count == 0)
            return default;

        int index = memorySettings.UseMemory ? DrawAndRemember() : Draw(elementWeights);
        return GetKeyValuePairAt(index).Key;
    }

    public override string ToString() => "[Randomizer]\n" + string.Concat(elements.Select((element, i) =>
        $"{GetPossibilityOf(element):P1}\t{elementWeights[i]:0.00}\t"
        + $"{WeightedRandomizerMemory.AutoMemoryIdentifier(element)}\n"));

    // In single precision and in order, like the walk in Draw, so that the walk always reaches the total.
    private static float Sum(List<float> weights)
    {
        float sum = 0f;
        foreach (float weight in weights)
            sum += weight;

        return sum;
    }

    private static int Draw(List<float> weights)
    {
        float mark = Rng.Range(0f, Sum(weights));
        float reached = 0f;
        for (int i = 0; i < weights.Count; i++)
        {
            reached += weights[i];
            if (reached >= mark)
                return i;
        }

        return -1;
    }

    private int DrawAndRemember()
    {
        var past = Memory.PastChoiceIdentifiers;
        Trace(() => $"past choice count = {past.Count}, Identifiers = {string.Join(", ", past)}");
        if (past.Count >= Count)
            ForgetAllButLast(past);

        Trace(() => "modified element-weights: "
            + string.Concat(elements.Select((element, i) => $"[{element}] {elementWeightsByMemory[i]}, ")));
        int index = Draw(elementWeightsByMemory);
        if (index < 0)
            return index;

        if (memorySettings.LogInfo)
        {
            Log.Info($"Choose {elements[index]} with memory-mod-weight {elementWeightsByMemory[index]}. "
                + $"Add identifier {elementIdentifiers[index]} to memory.");
        }

        past.Add(elementIdentifiers[index]);
        elementWeightsByMemory[index] *= memorySettings.PastChoiceWeightScale;
        return index;
    }

    private void ForgetAllButLast(List<string> past)
    {
        string last = past[^1];
        Trace(() => $"past choices count ({past.Count}) >= elements count ({Count}). "
            + $"Keep the last choice [{last}] and remove the others. Reset weights.");
        past.RemoveRange(0, past.Count - 1);
        for (int i = 0; i < Count; i++)
        {
            float scale = elementIdentifiers[i] == last ? memorySettings.PastChoiceWeightScale : 1f;
            elementWeightsByMemory[i] = elementWeights[i] * scale;
        }
    }

    private void Trace(Func<string> line)
    {
        if (memorySettings.LogInfo)
            Log.Info($"WRND Memory ({memorySettings.MemoryKey}) {line()}");
    }
}
