using System.Security;

namespace Kiln;

/// <summary>
/// File operations that a crash, a full disk or a file that is not what it seems cannot turn into lost data or a hang.
/// </summary>
public static class SafeFile
{
    /// <summary>
    /// The most that a stored file may hold. A save of every level with its records is a few kilobytes, and the
    /// preferences less: this is thousands of times that, and still reads in well under a second. Anything larger is
    /// damage, such as a save padded with zeros by a broken file system, and reading it whole would take minutes and
    /// gigabytes.
    /// </summary>
    public const int MostBytes = 64 << 20;

    private const string PendingSuffix = ".tmp";
    private const string BackupSuffix = ".bak";

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>Whether the file system refused or failed, as opposed to the program being wrong.</summary>
    public static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or SecurityException;

    /// <summary>
    /// Whether anything lies at the path, a link to nothing included. Throws where <see cref="File.Exists"/> would
    /// answer no for a file that we are merely not allowed to look at.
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
    /// Reads a whole file, of at most <see cref="MostBytes"/>. A file that reports no length gives no bytes without
    /// being opened: that is all an empty file holds, and a pipe or a device, or a link to one, reports none, while
    /// opening a pipe can wait for ever and reading a device never ends. The reported length only sizes the buffer: the
    /// read goes to the end of what was opened, so a file replaced or grown in between is read as it now is.
    /// </summary>
    /// <returns>Null when nothing lies at the path.</returns>
    /// <exception cref="UnfitFileException">The file is too large, or is a link to nothing.</exception>
    public static byte[]? Read(string path)
    {
        if (!Exists(path))
            return null;

        var file = Resolve(path);

        // A folder is left to the open below, which refuses it as it would any file that cannot be read.
        if (!file.Exists && !Directory.Exists(file.FullName))
            throw new UnfitFileException($"{path} is a link to nothing.");

        long length = file.Exists ? file.Length : 0;
        if (length > MostBytes)
            throw new UnfitFileException(TooLarge(path, length));

        if (file.Exists && length == 0)
            return [];

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        byte[] bytes = new byte[length];
        for (int count = 0; ;)
        {
            if (count == bytes.Length)
            {
                // All that was reported is in: see whether the file goes on.
                if (stream.ReadByte() is not (>= 0 and var next))
                    return bytes;

                if (count >= MostBytes)
                    throw new UnfitFileException(TooLarge(path, count + 1L));

                Array.Resize(ref bytes, (int)Math.Min(bytes.Length * 2L, MostBytes));
                bytes[count++] = (byte)next;
            }

            int read = stream.Read(bytes, count, bytes.Length - count);
            if (read == 0)
                return bytes[..count];

            count += read;
        }
    }

    private static string TooLarge(string path, long length) =>
        $"{path} holds {length:N0} bytes or more, far more than it ever could.";

    /// <summary>The bytes of a UTF-8 text after the byte-order mark that some editors put first.</summary>
    public static ReadOnlyMemory<byte> SkipByteOrderMark(byte[] text) =>
        text.AsSpan().StartsWith(ByteOrderMark) ? text.AsMemory(ByteOrderMark.Length) : text;

    /// <summary>
    /// Creates or replaces a file in a folder that exists. Whenever this throws or the process dies, the path holds
    /// either all of the old bytes or all of the new ones. What a killed write left beside the path is removed first,
    /// unread and unfollowed, whatever it is; a folder there is renamed aside.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes) => Replace(path, bytes, mode: null);

    /// <param name="mode">The permissions of the new file, as the process's mask narrows them; the usual if none.</param>
    private static void Replace(string path, ReadOnlySpan<byte> bytes, UnixFileMode? mode)
    {
        string pending = path + PendingSuffix;

        if (new DirectoryInfo(pending) is { Exists: true, LinkTarget: null })
            Directory.Move(pending, FreeBackupName(pending, Exists));

        File.Delete(pending);
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            Share = FileShare.None,
            BufferSize = 0,
        };
        if (mode is not null && !OperatingSystem.IsWindows())
            options.UnixCreateMode = mode;

        var stream = new FileStream(pending, options);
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

    /// <summary>
    /// Keeps a file under its first free backup name. One that can be read is copied, with no wider permissions than
    /// it has, so that the path keeps it until it is replaced. One that is unfit to read is renamed, and so is a link,
    /// itself: a copy of what it leads to could put a private file where others may read it. Throws when the file can
    /// be neither read nor renamed.
    /// </summary>
    /// <returns>The path of the backup, or null when there is no such file.</returns>
    public static string? KeepAside(string path)
    {
        if (!Exists(path))
            return null;

        string backup = FreeBackupName(path, Exists);
        if (new FileInfo(path).LinkTarget is null && ReadIfFit(path) is { Length: > 0 } bytes)
            Replace(backup, bytes, OperatingSystem.IsWindows() ? null : File.GetUnixFileMode(path));
        else
            File.Move(path, backup);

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

    /// <summary>What the path names, through any links.</summary>
    private static FileInfo Resolve(string path)
    {
        var file = new FileInfo(path);
        try
        {
            return file.LinkTarget is null ? file : (FileInfo?)file.ResolveLinkTarget(returnFinalTarget: true) ?? file;
        }
        catch (IOException error)
        {
            throw new UnfitFileException($"{path} is a link that leads nowhere: {error.Message}");
        }
    }

    /// <returns>Null for a file that is unfit to read.</returns>
    private static byte[]? ReadIfFit(string path)
    {
        try
        {
            return Read(path);
        }
        catch (UnfitFileException)
        {
            return null;
        }
    }
}
