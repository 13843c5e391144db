namespace Quillfen.Desktop;

/// <summary>What the command line asks for. All paths are absolute.</summary>
/// <param name="Frames">None plays until the player quits.</param>
internal sealed record LaunchOptions(
    string? Scene,
    string DataFolder,
    string ContentFolder,
    (int Width, int Height) Size,
    int? Frames,
    string? Screenshot);
