namespace Quillfen.App;

/// <summary>A dictionary of a property list, with its entries by type.</summary>
public sealed class PlistDictionary
{
    public string Key = "";
    public List<PlistString> Strings = [];
    public List<PlistBool> Bools = [];
    public List<PlistInt> Ints = [];
}
