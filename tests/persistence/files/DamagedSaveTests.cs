/*
 * Damages the save file in many ways and checks that nothing in it is lost. The constructor writes
 * a sound save and keeps its bytes. Each test then cuts, changes, locks or replaces the file,
 * loads it, and saves again. The rule behind them is that a text which was not taken over whole is
 * kept under the backup name before a save replaces it.
 */
using System.Text;

namespace Quillfen.Persistence.Tests;

public class DamagedSaveTests : SaveTest
{
    private readonly byte[] sound;

    /// <summary>
    /// Runs before each test, since xUnit makes a new instance for each. The data mixes an int, a
    /// float, a name outside ASCII and a nested slot, so that damage can strike each of them.
    /// </summary>
    public DamagedSaveTests()
    {
        Active.Data.SetInt("level", 7);
        Active.Data.SetFloat("best", 12.5f);
        Active.Data.SetString("name", "Zoë");
        Active.GetSaveDataAtSlot("a").SetInt("coins", 3);
        Active.Save();
        sound = File.ReadAllBytes(SavePath);
    }

    private static string Backup => SavePath + ".bak";

    [Fact]
    public void ASaveCutAtAnyLengthFailsToLoadAndIsKeptAside()
    {
        // Runs from the empty file to one byte short of the whole, so the sound text itself is not
        // among the cuts.
        for (int length = 0; length < sound.Length; length++)
        {
            File.WriteAllBytes(SavePath, sound[..length]);

            Assert.False(Loads());
            Assert.True(Active.Data.IsEmpty);
            Assert.Equal(1, ExpectWarning(""));
            Assert.True(Saves());
            Assert.Equal(sound[..length], File.ReadAllBytes(Backup));
            // Without this the next cut would find the backup name taken, and the comparison would
            // read the bytes of an earlier round.
            File.Delete(Backup);
        }
    }

    [Fact]
    public void FlippedBytesNeverThrowAndAreNeverLost()
    {
        // The fixed seed gives the same damage on each run, so a failure can be repeated.
        var random = new Random(6);
        int keptAside = 0;
        for (int round = 0; round < 400; round++)
        {
            byte[] damaged = [.. sound];
            // The upper bound is exclusive, so one or two bits are flipped. Flipping bit 0 of the
            // digit 7 (0x37) gives 6 (0x36), which is still a readable save.
            for (int flips = random.Next(1, 3); flips > 0; flips--)
                damaged[random.Next(damaged.Length)] ^= (byte)(1 << random.Next(8));
            File.WriteAllBytes(SavePath, damaged);

            Active.Clear();
            Active.Load();
            // Taken between load and save, so it shows what the load made of the text before
            // saving can alter the data.
            byte[] inMemory = Encoding.UTF8.GetBytes(Active.Data.Json);
            Active.Save();

            // A changed digit cannot be told from progress. Such a text must have been taken over whole.
            keptAside += File.Exists(Backup) ? 1 : 0;
            Assert.Equal(damaged, File.Exists(Backup) ? File.ReadAllBytes(Backup) : inMemory);
            File.Delete(Backup);
        }

        // Both outcomes must occur, or one side of the comparison in the loop was never tried.
        Assert.InRange(keptAside, 1, 399);
    }

    [Fact]
    public void ASoundSaveMakesNoBackupAndEachDamagedOneGetsItsOwn()
    {
        Restart();
        Assert.Equal(3, Active.GetSaveDataAtSlot("a").GetInt("coins"));
        Active.Save();
        Assert.False(File.Exists(Backup));

        foreach (string text in new[] { "first", "second" })
        {
            File.WriteAllText(SavePath, text);
            Restart();
            Active.Save();
            // The first save has already replaced the damaged text with a sound one, so this one
            // must not add a third backup.
            Active.Save();
        }

        Assert.Equal(["first", "second"], Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "*.bak*")
            .Order().Select(File.ReadAllText));
    }

    /// <summary>
    /// A slot is stored as a JSON string inside the file's JSON, hence the escaped quote in the
    /// second case. Both changes spoil only the slot's text: the outer file still loads and level
    /// stays 7.
    /// </summary>
    [Theory]
    [InlineData("[3]", "[3")]
    [InlineData("\\\"ints", "\\\"intr")]
    public void ReplacingADamagedSlotKeepsTheFileAside(string written, string found)
    {
        string damaged = File.ReadAllText(SavePath).Replace(written, found);
        File.WriteAllText(SavePath, damaged);
        Restart();

        Assert.True(Active.GetSaveDataAtSlot("a").IsEmpty);
        // Asking for the slot put empty data in place of the damaged text, so this save would wipe
        // it out. The whole file has to be kept first.
        Active.Save();

        Assert.Equal(7, Active.Data.GetInt("level"));
        Assert.Equal(damaged, File.ReadAllText(Backup));
    }

    [Fact]
    public void AFileThatCannotBeReadIsNotOverwrittenUntilItCanBeKeptAside()
    {
        // The exclusive handle blocks reading and replacing until the block ends. The bytes are
        // sound, but they were never loaded, so the later save must still keep them.
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.False(Loads());
            Assert.False(Saves());
        }

        Assert.Equal(sound, File.ReadAllBytes(SavePath));
        Assert.True(Saves());
        Assert.Equal(sound, File.ReadAllBytes(Backup));
    }

    [Fact]
    public void ASaveThatFailsLeavesThePreviousOneReadable()
    {
        // Under the longest name that a file system takes, the new file beside it cannot be made.
        string suffix = new('d', 255 - "save.".Length);
        // "save." and 250 letters make a name of exactly 255, so the same name with ".tmp" added
        // would be 259 long.
        Content.Add(
            "Save/Engines/local_file_save_engine", $$"""{ "asset": "LocalFileSaveEngine", "fileSuffix": "{{suffix}}" }""");
        File.Move(SavePath, Path.ChangeExtension(SavePath, suffix));
        Restart();
        Assert.Equal(7, Active.Data.GetInt("level"));

        Active.Data.SetInt("level", 8);
        Assert.False(Saves());
        Restart();

        Assert.Equal(7, Active.Data.GetInt("level"));
    }

    [Theory]
    [InlineData(OddFiles.Pipe, "was given a text that is not a save")]
    [InlineData(OddFiles.EndlessDevice, "was given a text that is not a save")]
    [InlineData(OddFiles.Huge, "IOException! Message = ")]
    public void AnOddFileInPlaceOfTheSaveFailsAtOnceAndIsRenamedAsideUnread(string kind, string warning)
    {
        OddFiles.Make(kind, SavePath);
        // Length and link target are noted before the save moves the entry. They identify it
        // afterwards without opening it, as a pipe or an endless device cannot be read to its end.
        var odd = new FileInfo(SavePath);
        (long length, string? target) = (odd.Length, odd.LinkTarget);

        Assert.False(Loads());
        Assert.True(Active.Data.IsEmpty);
        Assert.Equal(1, ExpectWarning(warning));
        Active.Data.SetInt("level", 2);
        Assert.True(Saves());
        Restart();

        Assert.Equal(2, Active.Data.GetInt("level"));
        var backup = new FileInfo(Backup);
        Assert.Equal((length, target), (backup.Length, backup.LinkTarget));
    }

    [Fact]
    public void AByteOrderMarkBeforeTheSaveIsAccepted()
    {
        File.WriteAllBytes(SavePath, [0xEF, 0xBB, 0xBF, .. sound]);

        Assert.True(Loads());
        Assert.Equal(7, Active.Data.GetInt("level"));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void WhatAKilledSaveLeftIsNeverTakenForTheSaveAndGoesAtTheNextSave()
    {
        // The only sound save now lies under the temporary name, and the start must not pick it
        // up.
        File.Move(SavePath, SavePath + ".tmp");
        Restart();
        Assert.True(Active.Data.IsEmpty);

        // Opening a pipe for writing can wait for a reader, so the save has to get rid of this
        // leftover and not write into it.
        OddFiles.Make(OddFiles.Pipe, SavePath + ".tmp");
        Active.Data.SetInt("level", 3);
        Assert.True(Saves());

        Assert.False(File.Exists(SavePath + ".tmp"));
        Assert.Equal(3, new SaveData(File.ReadAllText(SavePath)).GetInt("level"));
    }
}
