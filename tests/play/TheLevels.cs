using System.Text.Json;

namespace Quillfen.Play.Tests;

/// <summary>
/// The levels, as the build list in the project settings names them: each scene "Level" and its number. Every count of
/// levels in the tests is theirs, so a level added to the list is played, shown and counted by all of them.
/// </summary>
public static class TheLevels
{
    public static IReadOnlyList<string> Scenes { get; } = ReadBuildList().Where(IsLevel).ToArray();

    public static int Count => Scenes.Count;

    /// <summary>From 1, in the order of the build list.</summary>
    public static TheoryData<int> Each => [.. Enumerable.Range(1, Count)];

    public static string SceneOf(int level) => $"Level{level:00}";

    private static bool IsLevel(string scene) => scene.StartsWith("Level", StringComparison.Ordinal);

    private static IEnumerable<string> ReadBuildList()
    {
        using JsonDocument settings = JsonDocument.Parse(
            File.ReadAllText(Path.Combine(Repository.Content, "Settings/project.jsonc")),
            new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        return [.. settings.RootElement.GetProperty("scenes").EnumerateArray().Select(scene => scene.GetString()!)];
    }
}
