using System.Security;

namespace Kiln;

/// <summary>File operations that a crash or a full disk cannot turn into lost data.</summary>
public static class SafeFile
{
    private const string PendingSuffix = ".tmp";
    private const string BackupSuffix = ".bak";

    /// <summary>Whether the file system refused or failed, as opposed to the program being wrong.</summary>
    public static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or SecurityException;

    /// <summary>
    /// Whether anything lies at the path. Throws where <see cref="File.Exists"/> would answer no for a file that we are
    /// merely not allowed to look at.
    /// </summary>
    public static bool Exists(string path)
    {
        try
        {
            File.GetAttributes(path);
            return true;
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Creates or replaces a file in a folder that exists. Whenever this throws or the process dies, the path holds
    /// either all of the old bytes or all of the new ones.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        string pending = path + PendingSuffix;
        var stream = new FileStream(pending, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(pending, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            File.Delete(pending);
            throw;
        }
    }

    /// <summary>Copies a file to its first free backup name. Throws when it cannot be read or copied.</summary>
    /// <returns>The path of the copy, or null when there is no such file.</returns>
    public static string? KeepAside(string path)
    {
        if (!Exists(path))
            return null;

        string backup = FreeBackupName(path, Path.Exists);
        Replace(backup, File.ReadAllBytes(path));
        return backup;
    }

    /// <summary>The first of name.bak, name.bak2, name.bak3... that is not taken.</summary>
    public static string FreeBackupName(string name, Func<string, bool> isTaken)
    {
        string candidate = name + BackupSuffix;
        for (int number = 2; isTaken(candidate); number++)
            candidate = name + BackupSuffix + number;

        return candidate;
    }
}
