using System.Text;

namespace Kiln;

/// <summary>The text of a file, as it stands.</summary>
public sealed class TextAsset : Asset
{
    [Authored] public string Text { get; init; } = "";

    [AssetImporter(".txt", ".json", ".csv")]
    private static TextAsset Import(byte[] bytes) =>
        new() { Text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') };
}
