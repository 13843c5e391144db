namespace Quillfen.Persistence;

/// <summary>
/// Hands out savables whose keys share a root: "root_i_coins" for the int "coins". A child is made once, so the default
/// of the first request holds.
/// </summary>
public sealed class SavablesRoot(string saveKey, SaveLocation saveLocation = SaveLocation.SaveData)
{
    // By full key, which keeps the kinds apart.
    private readonly Dictionary<string, object> children = [];

    public SavablesRoot(string saveKey, SaveData? saveData)
        : this(saveKey) => Data = saveData;

    /// <summary>Where children live, in place of the root's location. After a change they are made anew.</summary>
    public SaveData? Data
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                children.Clear();
            }
        }
    }

    public SavableInt GetChildInt(string childKey, int defaultValue = 0) => Child<SavableInt>(
        "_i_", childKey, key => Data is null ? new(key, defaultValue, saveLocation) : new(key, defaultValue, Data));

    public SavableFloat GetChildFloat(string childKey, float defaultValue = 0f) => Child<SavableFloat>(
        "_f_", childKey, key => Data is null ? new(key, defaultValue, saveLocation) : new(key, defaultValue, Data));

    public SavableBool GetChildBool(string childKey, bool defaultValue = false) => Child<SavableBool>(
        "_b_", childKey, key => Data is null ? new(key, defaultValue, saveLocation) : new(key, defaultValue, Data));

    public SavableString GetChildString(string childKey, string? defaultValue = "") => Child<SavableString>(
        "_s_", childKey, key => Data is null ? new(key, defaultValue, saveLocation) : new(key, defaultValue, Data));

    /// <summary>Asking for another type under the same key replaces the child.</summary>
    public SavableJsonObject<T> GetChildJsonObject<T>(string childKey)
        where T : class, new() =>
        Child<SavableJsonObject<T>>("_j_", childKey, key => Data is null ? new(key, saveLocation) : new(key, Data));

    private TSavable Child<TSavable>(string infix, string childKey, Func<string, TSavable> create)
        where TSavable : class
    {
        string key = saveKey + infix + childKey;
        if (children.GetValueOrDefault(key) is not TSavable child)
            children[key] = child = create(key);

        return child;
    }
}
