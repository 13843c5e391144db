/*
 * Tests the file helper that replaces a file by writing a ".tmp" beside it and renaming that into
 * place, reads files with a check of what they are, and keeps a file aside under the first free
 * name of ".bak", ".bak2" and so on. Many cases put a folder, link, pipe or device where a plain
 * file is expected, since opening one could block, never end or reach another file. Each test
 * works in a temporary folder of its own, which Dispose deletes.
 */
namespace Kiln.Tests;

public sealed class SafeFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string FilePath => Path.Combine(folder, "file");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AWriteThatFailsLeavesTheOldBytes()
    {
        // The longest name that a file system takes: the new file beside it cannot be made.
        string path = Path.Combine(folder, new string('f', 255));
        File.WriteAllBytes(path, [1, 2]);

        // The name already has 255 characters, so adding ".tmp" goes over the limit and the write
        // fails before the old file is touched.
        Assert.True(SafeFile.IsFileError(Record.Exception(() => SafeFile.Replace(path, [3]))));
        Assert.Equal([1, 2], File.ReadAllBytes(path));
    }

    [Fact]
    public void AFolderWhereTheNewFileGoesIsRenamedAsideAndNeverEntered()
    {
        Directory.CreateDirectory(FilePath + ".tmp");
        File.WriteAllBytes(Path.Combine(FilePath + ".tmp", "inside"), [7]);

        SafeFile.Replace(FilePath, [1]);
        // The folder was moved by the first call, so this one finds the name free and makes no
        // second backup.
        SafeFile.Replace(FilePath, [2]);

        Assert.Equal([2], File.ReadAllBytes(FilePath));
        Assert.Equal([7], File.ReadAllBytes(Path.Combine(FilePath + ".tmp.bak", "inside")));
        Assert.Equal(["file", "file.tmp.bak"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void WhatIsKeptAsideIsNoEasierToReadThanWhereItCameFrom()
    {
        string secret = Path.Combine(folder, "secret");
        File.WriteAllBytes(secret, [4, 2]);
        File.SetUnixFileMode(secret, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        // A link is kept as the link: nothing is read through it into a new file.
        File.CreateSymbolicLink(FilePath, secret);
        Assert.Equal(FilePath + ".bak", SafeFile.KeepAside(FilePath));
        Assert.Equal(secret, new FileInfo(FilePath + ".bak").LinkTarget);
        // A link is moved, so its old place is empty; the plain file below is copied and stays,
        // which is why "file" is still in the last listing.
        Assert.False(SafeFile.Exists(FilePath));

        // A file is copied with its own permissions.
        File.Copy(secret, FilePath);
        File.SetUnixFileMode(FilePath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(FilePath + ".bak2", SafeFile.KeepAside(FilePath));
        Assert.Equal([4, 2], File.ReadAllBytes(FilePath + ".bak2"));
        // A copy made with default permissions could let other users read what the source kept to
        // its owner.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath + ".bak2"));
        Assert.Equal(["file", "file.bak", "file.bak2", "secret"],
            Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AFailedRenameLeavesNoLitter()
    {
        // A folder at the target lets the ".tmp" be written but not renamed over it, so the
        // clean-up after a late failure is what is tested.
        Directory.CreateDirectory(FilePath);

        Assert.True(SafeFile.IsFileError(Record.Exception(() => SafeFile.Replace(FilePath, [3]))));
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void KeepingAsideNeverReplacesAnEarlierCopy()
    {
        // Null tells the caller that there was nothing to keep.
        Assert.Null(SafeFile.KeepAside(FilePath));
        SafeFile.Replace(FilePath, [1]);
        SafeFile.KeepAside(FilePath);
        SafeFile.Replace(FilePath, [2]);
        SafeFile.KeepAside(FilePath);

        Assert.Equal([1], File.ReadAllBytes(FilePath + ".bak"));
        Assert.Equal([2], File.ReadAllBytes(FilePath + ".bak2"));
    }

    [Fact]
    public void OnlyAFileOfASaneSizeIsOpened()
    {
        Assert.Null(SafeFile.Read(FilePath));
        SafeFile.Replace(FilePath, [1, 2]);
        Assert.Equal([1, 2], SafeFile.Read(FilePath));

        // Opening the pipe would wait for a writer, and the device never ends.
        Mkfifo(FilePath);
        // Empty and not null: null stands for a missing file, as in the first assertion, while a
        // pipe or device is there but has nothing to give.
        Assert.Empty(SafeFile.Read(FilePath)!);
        OddFiles.Make(OddFiles.EndlessDevice, FilePath);
        Assert.Empty(SafeFile.Read(FilePath)!);
    }

    [Theory]
    [InlineData(OddFiles.Huge)]
    [InlineData("link to nothing")]
    public void AnUnfitFileIsRefusedUnreadAndRenamedAside(string kind)
    {
        if (kind == OddFiles.Huge)
            OddFiles.Make(kind, FilePath);
        else
            File.CreateSymbolicLink(FilePath, Path.Combine(folder, "nothing"));

        var unfit = new FileInfo(FilePath);
        (long length, string? target) = (unfit.Length, unfit.LinkTarget);
        // Unlike a pipe, which reads as empty, a huge file or a link to nothing throws, so a
        // caller can tell it from an empty file.
        Assert.Throws<UnfitFileException>(() => SafeFile.Read(FilePath));

        Assert.Equal(FilePath + ".bak", SafeFile.KeepAside(FilePath));
        Assert.False(SafeFile.Exists(FilePath));
        var backup = new FileInfo(FilePath + ".bak");
        Assert.Equal((length, target), (backup.Length, backup.LinkTarget));
    }

    [Fact]
    public void APipeOrADeviceIsRenamedAsideAndNeverRead()
    {
        // Copying would hang on the pipe and never finish on the device, so both have to be
        // renamed.
        Mkfifo(FilePath);
        OddFiles.Make(OddFiles.EndlessDevice, FilePath + "2");

        SafeFile.KeepAside(FilePath);
        SafeFile.KeepAside(FilePath + "2");

        Assert.Equal(["file.bak", "file2.bak"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
        Assert.Equal("/dev/zero", new FileInfo(FilePath + "2.bak").LinkTarget);
    }

    [Fact]
    public void WhatAKilledWriteLeftIsRemovedAndNeverFollowed()
    {
        string outside = Path.Combine(folder, "outside");
        File.WriteAllBytes(outside, [9]);
        // The three things a ".tmp" may turn out to be. Writing through the link would change
        // "outside", and opening the pipe would wait for a reader, so each must be removed and not
        // opened.
        foreach (var leftOver in new Action<string>[]
        {
            pending => File.WriteAllBytes(pending, [7, 7, 7]),
            pending => File.CreateSymbolicLink(pending, outside),
            Mkfifo,
        })
        {
            leftOver(FilePath + ".tmp");
            SafeFile.Replace(FilePath, [1]);

            Assert.Equal([1], File.ReadAllBytes(FilePath));
            // Had the link been reused and renamed into place, the bytes would still match; the
            // missing target shows a real file.
            Assert.Null(new FileInfo(FilePath).LinkTarget);
            Assert.False(File.Exists(FilePath + ".tmp"));
        }

        Assert.Equal([9], File.ReadAllBytes(outside));
    }

    private static void Mkfifo(string path) => OddFiles.Make(OddFiles.Pipe, path);
}
