namespace Quillfen.Desktop;

/// <summary>
/// Makes one running copy of the game the owner of its data folder. Each copy reads the progress and the settings once
/// and writes them whole, so two on one folder would undo each other's wins. The lock is the system's, on a file in
/// the folder, and goes with the process however it ends.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    // What the system answers when another process holds the lock: EWOULDBLOCK, and a sharing violation on Windows.
    private const int HeldOnLinux = 11, HeldOnMacOS = 35, HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// A folder that cannot be made or locked is left to the game, which warns when it cannot save there: no other
    /// copy can write there either.
    /// </summary>
    /// <exception cref="StartupException">Another running copy owns the folder. Nothing in it has been touched.</exception>
    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Opening a link would make or open whatever it leads to, and a folder cannot be opened.
            if (new FileInfo(path).LinkTarget is not null)
                File.Move(path, SafeFile.FreeBackupName(path, SafeFile.Exists));
            else if (Directory.Exists(path))
                Directory.Move(path, SafeFile.FreeBackupName(path, SafeFile.Exists));

            // For writing, which nothing does, because opening a pipe only to read waits for a writer.
            return new(new FileStream(
                path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0));
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StartupException(
                $"{Program.Title} is already running with the data folder {folder}. Only one copy can use it at once.");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();

    private static bool IsHeldByAnother(IOException error) => error.HResult == (
        OperatingSystem.IsWindows() ? HeldOnWindows : OperatingSystem.IsLinux() ? HeldOnLinux : HeldOnMacOS);
}
