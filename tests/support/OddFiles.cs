using System.Diagnostics;

namespace Kiln.Testing;

/// <summary>Things that can lie where the game keeps a file: a careless disk, tool or install leaves them.</summary>
public static class OddFiles
{
    public const string Pipe = "pipe";
    public const string EndlessDevice = "link to an endless device";
    public const string Huge = "huge file";

    /// <summary>Puts one of the kinds above at the path. A huge file is sparse, so it takes no room on the disk.</summary>
    public static void Make(string kind, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        switch (kind)
        {
            case Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Huge:
                using (var file = File.Create(path))
                    file.SetLength(1L << 31);
                break;
            default:
                throw new ArgumentException($"No odd file is called '{kind}'.", nameof(kind));
        }
    }
}
