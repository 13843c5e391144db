namespace Quillfen.Foundation;

/// <summary>Renaming on behalf of authoring tools.</summary>
public static class NameUtilities
{
    /// <summary>Does nothing in the game, where an asset's name is its file's and may be a key in saved data.</summary>
    public static void RenameAssetSafely(KilnObject? asset, string newName)
    {
    }
}
