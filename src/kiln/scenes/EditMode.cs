/*
 * Relays an authoring tool's add and edit events to the hooks of scripts and assets.
 */
namespace Kiln;

/// <summary>The moments that only an authoring tool causes.</summary>
public static class EditMode
{
    public static void NotifyAdded(Scriptling script) => script.Run(Hooks.AddedInEditor);

    public static void NotifyAdded(Assetform asset) => asset.NotifyAddedInEditor();

    public static void NotifyEdited(Scriptling script) => script.Run(Hooks.Edited);

    /// <summary>
    /// Calls the asset's override directly, so an exception it throws reaches the caller.
    /// </summary>
    public static void NotifyEdited(Assetform asset) => asset.NotifyEdited();
}
