namespace Kiln;

/// <summary>
/// A settings asset: a class of the game's own, whose fields come from a file under the content folder.
/// </summary>
public abstract class Assetform : Asset
{
    /// <summary>An authoring tool has just made or reset the asset. Play never calls this.</summary>
    protected virtual void OnAddedInEditor()
    {
    }

    /// <summary>An authoring tool has just changed a field. Play never calls this.</summary>
    protected virtual void OnEdited()
    {
    }

    internal void NotifyAddedInEditor() => OnAddedInEditor();

    internal void NotifyEdited() => OnEdited();
}
