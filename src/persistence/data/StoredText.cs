namespace Quillfen.Persistence;

/// <summary>Reads texts that come from outside and may be damaged. A bad one warns and changes nothing.</summary>
internal static class StoredText
{
    public static bool TryReadObject(string key, string text, object target)
    {
        try
        {
            Json.Overwrite(text, target);
            return true;
        }
        catch (DataException error)
        {
            Log.Warning($"The saved object \"{key}\" cannot be read: {error.Message}");
            return false;
        }
    }

    /// <param name="text">The text of a whole save.</param>
    /// <param name="target">Has its <see cref="SaveData.Json"/> written.</param>
    /// <param name="reader">Named in the warning.</param>
    /// <param name="problem">What is wrong with the text, or empty.</param>
    public static bool TryReadSave(string text, SaveData target, KilnObject reader, out string problem)
    {
        try
        {
            target.Json = text;
            problem = "";
            return true;
        }
        catch (DataException error)
        {
            problem = $"{reader} was given a text that is not a save: {error.Message}";
            Log.Warning(problem, reader);
            return false;
        }
    }
}
