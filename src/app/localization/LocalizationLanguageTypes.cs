namespace Quillfen.App;

/// <summary>The languages that a game can offer. Preferences store these numbers; mind that English is not 0.</summary>
public enum LocalizationLanguageTypes
{
    English = -1,
    Chinese = 0,
    French = 1,
    German = 2,
    Italian = 3,
    Spanish = 4,
    Japanese = 5,
    Russian = 6,
    ChsTraditional = 7,
    Portuguese = 8,
    Turkish = 9,
    Polish = 10,
    Norwegian = 11,
    Finnish = 12,
    Dutch = 13,
    Danish = 14,
    Korean = 15,
    Arabic = 16,
    Hungarian = 17,
}
