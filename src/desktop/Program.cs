/*
 * Takes the game from its arguments to an exit code. Main reports the start-up failures it expects
 * as a message on the error stream, and Play sets up the folder lock, host, engine and loop in
 * that order. They are disposed in reverse, so the lock is given up only after the engine and host
 * are gone.
 */
namespace Quillfen.Desktop;

internal static class Program
{
    public const string Title = "Quillfen Drive";

    /// <summary>The exit code of a run of a set number of frames in which an error was logged.</summary>
    private const int ErrorsLogged = 1;

    private const int CannotStart = 2;

    private static int Main(string[] arguments)
    {
        try
        {
            return CommandLine.Read(arguments) is { } options ? Play(options) : 0;
        }
        catch (Exception exception) when (exception is StartupException or DataException)
        {
            Console.Error.WriteLine(exception.Message);
            return CannotStart;
        }
        catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException missing)
        {
            // The base exception is tested because a missing library often surfaces wrapped, as in
            // a TypeInitializationException.
            Console.Error.WriteLine($"A system library is missing. {missing.Message}");
            return CannotStart;
        }
    }

    private static int Play(LaunchOptions options)
    {
        if (!Directory.Exists(options.ContentFolder))
            throw new StartupException($"There is no content folder at {options.ContentFolder}.");

        // Before the window opens, so a second copy on the same folder stops without showing one.
        using var owner = DataFolderLock.Take(options.DataFolder);

        // Opening a window is slow, and leaves the other cores idle.
        var engineOptions = new EngineOptions { Assemblies = GameAssemblies.All, GoToScene = options.Scene };
        Task.Run(() => Engine.Prepare(engineOptions));

        using var host = new DesktopHost(options);
        using (var engine = Engine.Start(host, engineOptions))
        {
            if (Scenes.BuildList.Count == 0)
                throw new StartupException($"The content at {options.ContentFolder} lists no scenes.");
            StartingScenes.CheckDestination(options.Scene);

            SceneGarbage.Watch();
            using var loop = new GameLoop(host, engine, options);
            loop.Run();
        }

        // Read after the engine is disposed, so errors logged during its shutdown count too.
        return options.Frames is not null && host.Platform.HasLoggedError ? ErrorsLogged : 0;
    }
}
