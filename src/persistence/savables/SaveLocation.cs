namespace Quillfen.Persistence;

/// <summary>Where a persistent value lives.</summary>
public enum SaveLocation
{
    /// <summary>In memory, until the game ends.</summary>
    Runtime = -1,

    /// <summary>In the preference store, which the engine writes on pause and quit.</summary>
    PrefStore = 0,

    /// <summary>In save data, by default the active file's, which is written when that file is saved.</summary>
    SaveData = 1,
}
