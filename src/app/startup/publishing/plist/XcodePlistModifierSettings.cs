namespace Quillfen.App;

/// <summary>What build tools add to the property list of an iOS build. The game does not read it.</summary>
public sealed class XcodePlistModifierSettings : Assetform
{
    public const string ResourceName = "xcode_plist_modifier";

    public PlistDictionary RootDict = new() { Key = "root" };
    public List<PlistDictionary> NewDicts = [];

    /// <summary>Looked up at every read; null without the resource.</summary>
    public static XcodePlistModifierSettings? Instance => Resources.Load<XcodePlistModifierSettings>(ResourceName);
}
