/*
 * Finds the project's save files and holds the one in use. Reading Active picks a file through
 * All, which ListFiles fills from the resources or, failing that, with a file made in memory. That
 * list is never empty, and PickDefault relies on it.
 */
namespace Quillfen.Persistence;

/// <summary>The project's save files, listed once a run. There is always at least one.</summary>
public static class SaveFileStorage
{
    public const string FilesResourcesPath = "Save/Files";
    public const string FilesLegacyResourcesPath = "Save/Slots";

    private static readonly PerRun<List<SaveFile>> AllSaveFiles = new(ListFiles);
    private static readonly PerRun<SaveFile?> ActiveSaveFile = new();

    public static IReadOnlyList<SaveFile> All => AllSaveFiles.Value;

    /// <summary>The file that savables use: at first the default one. Writing it neither saves nor loads.</summary>
    public static SaveFile Active
    {
        // The pick is written back, so later reads return the same file. Setting null, or losing
        // the file, leads to a new pick at the next read.
        get => ActiveSaveFile.Value = ActiveSaveFile.Value.OrNull() ?? PickDefault();
        set => ActiveSaveFile.Value = value;
    }

    /// <summary>
    /// The name must match exactly, case included; otherwise the result is null.
    /// </summary>
    public static SaveFile? GetSaveFile(string fileName) => All.FirstOrDefault(file => file.Name == fileName);

    private static SaveFile PickDefault()
    {
        // If several files are marked, the first in list order wins.
        if (All.FirstOrDefault(file => file.IsDefault) is { } marked)
            return marked;

        Log.Warning($"No SaveFile is marked as isDefault. The 1st one:{All[0].Name} will be picked");
        return All[0];
    }

    private static List<SaveFile> ListFiles()
    {
        List<SaveFile> files = Resources.LoadAll<SaveFile>(FilesResourcesPath);
        if (files.Count > 0)
            return files;

        // Read only when the first path yields nothing, so files from the two paths are never
        // mixed.
        files.AddRange(Resources.LoadAll<SaveFile>(FilesLegacyResourcesPath));
        if (files.Count > 0)
        {
            Log.Warning($"SaveFile loaded from legacy Resources path: {FilesLegacyResourcesPath}. "
                + $"Please use the new path: {FilesResourcesPath}.");
            return files;
        }

        Log.Warning(
            $"Failed to load any SaveSlots at Resources path: {FilesResourcesPath}. A [default] slot will be created.");
        // Marked as default so that PickDefault takes it without a second warning.
        var created = new SaveFile { Name = "default", IsDefault = true };
        Log.Warning($"Default SaveFile created: {created.Name}");
        return [created];
    }
}
