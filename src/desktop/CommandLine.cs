/*
 * Turns the program's arguments into LaunchOptions. Each option with a parser either yields a
 * checked value or records an error through Refuse, so Read only has to look at the collected
 * errors, then at a request for help or the version, and last fill in what was not given. A path
 * given as an option comes out absolute.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quillfen.Desktop;

internal static class CommandLine
{
    private const int MaxSide = 16384;

    private static readonly Option<string> Scene = new("--scene")
    {
        HelpName = "NAME",
        Description = "Start up as usual, then go straight to this scene.",
    };

    private static readonly Option<string> DataFolder =
        PathOption("--data-dir", "DIR", "Keep saves, preferences and screenshots here.");

    private static readonly Option<string> ContentFolder =
        PathOption("--content", "DIR", "Read scenes and assets from here, not from beside the program.");

    /// <summary>
    /// The text must split into exactly two parts, each from 1 to MaxSide. So 800x600 gives (800,
    /// 600), while 800, 1x2x3, 0x600 and 16385x600 are refused: a null from Count fails the
    /// comparison too.
    /// </summary>
    private static readonly Option<(int, int)?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size; 1280x720 if not given.",
        CustomParser = result => result.Tokens[0].Value.Split('x', 'X') is [var width, var height]
            && Count(width) is <= MaxSide and int x && Count(height) is <= MaxSide and int y
                ? (x, y)
                : Refuse<(int, int)?>(result, "a size such as 1280x720"),
    };

    /// <summary>
    /// Nullable, so that a missing option stays null. The game loop compares its frame count with
    /// this, and a comparison with null is false, so the run has no set end.
    /// </summary>
    private static readonly Option<int?> Frames = new("--frames")
    {
        HelpName = "N",
        Description = "Quit after N frames, with exit code 1 if an error was logged.",
        CustomParser = result => Count(result.Tokens[0].Value) ?? Refuse<int?>(result, "a whole number above 0"),
    };

    private static readonly Option<string> Screenshot =
        PathOption("--screenshot", "FILE", "Save the last frame as PNG.");

    /// <summary>None when the help or the version was asked for, and has been printed.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public static LaunchOptions? Read(string[] arguments)
    {
        var command = new Command("play", $"{Program.Title}, a parking game.")
        {
            Scene, DataFolder, ContentFolder, Size, Frames, Screenshot,
            new System.CommandLine.Help.HelpOption(), new VersionOption(),
        };
        var parsed = command.Parse(arguments);
        if (parsed.Errors.Count > 0)
            throw new StartupException($"{parsed.Errors[0].Message} Try --help.");

        // The command has no action of its own, so one found here belongs to the help or version
        // option. Invoking it does the printing.
        if (parsed.Action is not null)
        {
            parsed.Invoke();
            return null;
        }

        // UserDataFolder runs only when no data folder was given, so an unusable default path
        // cannot stop a run that names another.
        return new LaunchOptions(
            parsed.GetValue(Scene),
            parsed.GetValue(DataFolder) ?? UserDataFolder(),
            parsed.GetValue(ContentFolder) ?? Path.Combine(AppContext.BaseDirectory, "content"),
            parsed.GetValue(Size) ?? (1280, 720),
            parsed.GetValue(Frames),
            parsed.GetValue(Screenshot));
    }

    /// <exception cref="StartupException">The path is not valid UTF-8.</exception>
    private static string UserDataFolder()
    {
        // Without DoNotVerify, a folder that does not exist yet would come back as an empty
        // string, and the full path would then lie under the current directory.
        string path = Path.GetFullPath(Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "QuillfenDrive"));
        return IsText(path) ? path : throw new StartupException(
            $"The usual data folder, {path}, has a path that is not valid UTF-8. Choose another with --data-dir.");
    }

    private static Option<string> PathOption(string name, string valueName, string description) => new(name)
    {
        HelpName = valueName,
        Description = description,
        CustomParser = result => result.Tokens[0].Value is var path && !string.IsNullOrWhiteSpace(path)
            ? IsText(path) ? Path.GetFullPath(path) : Refuse<string>(result, "a path that is valid UTF-8")
            : Refuse<string>(result, "a path"),
    };

    /// <summary>
    /// Whether a path came from valid UTF-8. The runtime puts a replacement character for each byte that is not, and
    /// the path it makes names another file: one that a run could make, next to the one meant.
    /// </summary>
    private static bool IsText(string path) => !path.Contains('\uFFFD');

    /// <summary>
    /// Null for text that is not a number, for zero and negatives, and for a number too large for
    /// an int, such as 99999999999.
    /// </summary>
    private static int? Count(string text) => int.TryParse(text, out int number) && number > 0 ? number : null;

    /// <summary>
    /// The recorded error is what counts: Read throws on it before it asks for a value, so the
    /// default returned here never reaches LaunchOptions.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult result, string expected)
    {
        result.AddError($"{result.Argument.Name} needs {expected}, not '{result.Tokens[0].Value}'.");
        return default;
    }
}
