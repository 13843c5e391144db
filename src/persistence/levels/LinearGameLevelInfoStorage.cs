/*
 * Loads a folder's level assets, keeps them as one sorted list and answers each look-up by
 * scanning it. Members reach the list through Levels, which loads it at first use and again once a
 * cached asset has gone missing. A subclass supplies the folder path.
 */
namespace Quillfen.Persistence;

/// <summary>The active levels of a resource folder, in the order of their names. Look-ups give null for none.</summary>
public abstract class LinearGameLevelInfoStorage<T>
    where T : GameLevelInfoBase
{
    private List<T>? infos;

    public IReadOnlyList<T> Infos => Levels;

    public T? FinalLevelInfo => Levels.LastOrDefault();

    /// <summary>True without levels. Looks from the end, where an open level is likeliest.</summary>
    public bool AllLevelsCompleted => Levels.FindLastIndex(level => !level.IsCompleted) < 0;

    protected abstract string InfosResourcesPath { get; }

    /// <summary>
    /// Active is read only while loading, so a level switched on or off later keeps its old
    /// standing until ReloadLevelInfos.
    /// </summary>
    private List<T> Levels => infos is null || infos.Exists(level => level.IsMissing()) ? infos = LoadLevels() : infos;

    public void ReloadLevelInfos() => infos = LoadLevels();

    public T? FindLevelInfoBySceneName(string sceneName) => Levels.Find(level => level.SceneName == sceneName);

    public T? GetLevelInfo(int worldNumber, int levelNumber) =>
        Levels.Find(level => level.WorldNumber == worldNumber && level.LevelNumber == levelNumber);

    public List<T> GetLevelInfosOfWorld(int worldNumber) => Levels.FindAll(level => level.WorldNumber == worldNumber);

    public T? GetPrevLevelInfo(T levelInfo) => Neighbour(levelInfo, -1);

    public T? GetNextLevelInfo(T levelInfo) => Neighbour(levelInfo, +1);

    public virtual void CompleteAllLevels() => Levels.ForEach(level => level.IsCompleted = true);

    public void DeleteAllSaveData() => Levels.ForEach(level => level.DeleteSaveData());

    /// <summary>
    /// An unknown level has index -1; unchecked, a step of +1 would make that 0 and return the
    /// first level. Past either end the result is null.
    /// </summary>
    private T? Neighbour(T level, int step) =>
        Levels.IndexOf(level) is var index and >= 0 ? Levels.ElementAtOrDefault(index + step) : null;

    /// <summary>
    /// Ordinal order compares character codes, so "Level10" comes before "Level2" unless the
    /// numbers are padded.
    /// </summary>
    private List<T> LoadLevels() =>
    [
        .. Resources.LoadAll<T>(InfosResourcesPath)
            .Where(level => level.Active)
            .OrderBy(level => level.Name, StringComparer.Ordinal),
    ];
}
