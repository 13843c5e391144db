namespace Kiln.Tests;

public sealed class SafeFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string FilePath => Path.Combine(folder, "file");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AWriteThatFailsLeavesTheOldBytes()
    {
        SafeFile.Replace(FilePath, [1, 2]);
        Directory.CreateDirectory(FilePath + ".tmp");

        Assert.True(SafeFile.IsFileError(Record.Exception(() => SafeFile.Replace(FilePath, [3]))));
        Assert.Equal([1, 2], File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void AFailedRenameLeavesNoLitter()
    {
        Directory.CreateDirectory(FilePath);

        Assert.True(SafeFile.IsFileError(Record.Exception(() => SafeFile.Replace(FilePath, [3]))));
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void KeepingAsideNeverReplacesAnEarlierCopy()
    {
        Assert.Null(SafeFile.KeepAside(FilePath));
        SafeFile.Replace(FilePath, [1]);
        SafeFile.KeepAside(FilePath);
        SafeFile.Replace(FilePath, [2]);
        SafeFile.KeepAside(FilePath);

        Assert.Equal([1], File.ReadAllBytes(FilePath + ".bak"));
        Assert.Equal([2], File.ReadAllBytes(FilePath + ".bak2"));
    }
}
