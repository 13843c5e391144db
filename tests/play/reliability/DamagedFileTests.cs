/*
 * Damages content, save and preference files at random, and checks that the game reports it and
 * that progress survives. The constructor runs the shipped game once to write a save and
 * preferences, and holds their bytes in stored. Each test runs its rounds through Repeat, which
 * puts those bytes back, hands over a seeded Random and disposes of the engine afterwards. Within
 * a round a Vandal does the damage, GoHome or Drive starts the game on it, and then the log and
 * the files on disk are judged.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillfen.Play.Tests;

public sealed class DamagedFileTests : EngineTest
{
    /// <summary>
    /// Tells a save that was read from one that was not. The damaged save test then stores Furthest
    /// + 1, so 5 has to come back after its second start.
    /// </summary>
    private const int Furthest = 4;

    /// <summary>
    /// The text of each content file by its name without the ending, such as "Scenes/Home". The
    /// ordinal order lets a seed pick the same file again.
    /// </summary>
    private static readonly Dictionary<string, string> Shipped = new FolderContent(Repository.Content).List("")
        .Order(StringComparer.Ordinal)
        .ToDictionary(file => file[..^".jsonc".Length], file => File.ReadAllText($"{Repository.Content}/{file}"));

    private readonly string[] scenes;
    private readonly Dictionary<string, byte[]> stored;

    public DamagedFileTests() : base(shippedContent: true)
    {
        scenes = [.. Scenes.BuildList.SkipWhile(scene => scene != "Home")];
        Step(3);
        Savable("Progress/furthest_level").Value = Furthest;
        Resources.Load<Medal>("Progress/Medals/02")!.IsUnlocked = true;
        SaveFileStorage.Active.Save();
        foreach (SavableIntAsset preference in Resources.LoadAll<SavableIntAsset>("Preferences"))
            preference.Value = 1;
        // Nothing above saves the preferences by a call of its own, so both files are read only
        // once the engine has shut down. A missing file would throw here.
        Engine.Dispose();
        stored = new[] { SavePath, PreferencesPath }.ToDictionary(path => path, File.ReadAllBytes);
    }

    private string SavePath => Path.Combine(Host.Platform.DataFolder, "Saves", "save.dat");

    private string PreferencesPath => Path.Combine(Host.Platform.DataFolder, PrefStore.FileName);

    [Fact]
    public void DamagedContentIsNamedInAnErrorOrPlaysOnAndLeavesTheSaveAlone()
    {
        // The texts are half of the files, and all alike.
        string[] names = [.. Shipped.Keys.Where(name => !name.StartsWith("Texts/") || name.StartsWith("Texts/Menu"))];
        var uses = scenes.ToDictionary(scene => scene, scene => Uses($"Scenes/{scene}"));
        Repeat(10, 1500, random =>
        {
            string name = names[random.Next(names.Length)];
            // A file that no scene leads to is tried in Level01.
            string[] users = [.. scenes.Where(scene => uses[scene].Contains(name)).DefaultIfEmpty("Level01")];
            var vandal = new Vandal(random);
            byte[] damaged = vandal.Damage(Encoding.UTF8.GetBytes(Shipped[name]));
            Content.AddFile($"{name}.jsonc", damaged);
            try
            {
                string complaints = Complaints(() =>
                {
                    Drive(users[random.Next(users.Length)]);
                    // Driving need not read a file that the scene merely mentions. Loading a
                    // broken one by name makes sure that there is a complaint for the second
                    // assertion to find.
                    if (!name.StartsWith("Scenes/") && !IsJson(damaged))
                        Resources.Load<KilnObject>(name);
                });

                string deed = $"{name}: {vandal.Deed}\n{complaints}";
                Assert.True(Logged.All(entry => entry.Level != LogLevel.Exception), deed);
                // Damage that leaves valid JSON may go unmentioned, but a file that no longer
                // parses has to be named.
                Assert.True(IsJson(damaged) || complaints.Contains($"{name}.jsonc:"), deed);
                Assert.True(IsKept(SavePath, stored[SavePath]), deed);
            }
            finally
            {
                Content.Remove(name);
            }
        });
    }

    [Fact]
    public void ADamagedSaveIsReadInFullOrKeptAsideWithAWarning() => Repeat(6, 200, random =>
    {
        var vandal = new Vandal(random);
        byte[] damaged = vandal.Damage(stored[SavePath]);
        File.WriteAllBytes(SavePath, damaged);

        GoHome();
        bool isReadInFull = SaveFileStorage.Active.Data.Json == Encoding.UTF8.GetString(damaged);
        bool hasProgress = Savable("Progress/furthest_level").Value == Furthest;
        Savable("Progress/furthest_level").Value = Furthest + 1;
        SaveFileStorage.Active.Save();
        // A new save has been written by now, so unless the damaged text was read in full, its
        // bytes must live on in the file or beside it under a name that starts the same.
        Assert.True(isReadInFull || IsKept(SavePath, damaged), $"Lost: {vandal.Deed}");
        // This has to come before the second GoHome, because Restart drops everything but errors
        // from the log.
        Assert.True(isReadInFull || hasProgress || Warnings.Any(), $"No warning: {vandal.Deed}");

        // The second start shows that the game can still save, and read its save, after the
        // damage.
        GoHome();
        Assert.Equal(Furthest + 1, Savable("Progress/furthest_level").Value);
        Assert.False(Logged.Any(entry => entry.IsError), $"{vandal.Deed}\n{string.Join('\n', Logged)}");
    });

    [Fact]
    public void DamagedPreferencesCostNoProgressAndAreKeptAsideWithAWarning() => Repeat(6, 200, random =>
    {
        var vandal = new Vandal(random);
        byte[] damaged = vandal.Damage(stored[PreferencesPath]);
        File.WriteAllBytes(PreferencesPath, damaged);

        GoHome();
        Assert.Equal(Furthest, Savable("Progress/furthest_level").Value);
        // Preferences that still parse need neither a warning nor a copy. Broken ones need both.
        Assert.True(IsJson(damaged) || (Warnings.Any() && IsKept(PreferencesPath, damaged)), vandal.Deed);
        Assert.False(Logged.Any(entry => entry.IsError), $"{vandal.Deed}\n{string.Join('\n', Logged)}");
    });

    private static SavableIntAsset Savable(string name) => Resources.Load<SavableIntAsset>(name)!;

    /// <summary>Whether the file or one of its backups holds the bytes.</summary>
    private static bool IsKept(string path, byte[] bytes) =>
        Directory.GetFiles(Path.GetDirectoryName(path)!, $"{Path.GetFileName(path)}*")
            .Any(file => File.ReadAllBytes(file).SequenceEqual(bytes));

    /// <summary>
    /// Comments and trailing commas are allowed, as the content is .jsonc. An empty file makes
    /// Parse throw, so it counts as broken.
    /// </summary>
    private static bool IsJson(byte[] bytes) => Record.Exception(() => JsonDocument.Parse(
        bytes, new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }).Dispose()) is null;

    /// <summary>The file and all that it names, at any remove.</summary>
    private static HashSet<string> Uses(string name, HashSet<string>? found = null)
    {
        found ??= [];
        // Add returns false for a name already found, which ends the recursion when files name
        // each other in a circle.
        if (Shipped.TryGetValue(name, out string? text) && found.Add(name))
        {
            foreach (Match mention in Regex.Matches(text, @"""@?(\w+/[\w/]+)"))
                Uses(mention.Groups[1].Value, found);
        }

        return found;
    }

    /// <summary>Gives each round the undamaged save and preferences, and a log of its own.</summary>
    private void Repeat(int shortRounds, int longRounds, Action<Random> round) =>
        Effort.Repeat(shortRounds, longRounds, seed =>
        {
            // The music takes longer to compose than a round does to play.
            Content.Add("Audio/Music", """{ "asset": "SynthClip", "tracks": [{ "notes": "440" }] }""");
            // Copies kept aside in an earlier round must go too, or IsKept could find them and
            // pass wrongly.
            Directory.Delete(Host.Platform.DataFolder, recursive: true);
            Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
            foreach ((string path, byte[] bytes) in stored)
                File.WriteAllBytes(path, bytes);

            try
            {
                round(new Random(seed));
            }
            finally
            {
                // The engine stops even when the round throws, as the next round deletes its
                // folder. Emptying the log keeps this round's errors out of the next round and out
                // of the check in Dispose.
                Engine.Dispose();
                Host.Platform.TakeLogged(_ => true);
            }
        });

    /// <summary>What the program would print: its warnings and errors, and why it refuses to start.</summary>
    private string Complaints(Action play)
    {
        string refusal = "";
        try
        {
            play();
        }
        catch (DataException exception)
        {
            // Only a DataException counts as a refusal to start. Any other exception leaves this
            // method and fails the round.
            refusal = exception.Message;
        }

        return string.Join('\n', Logged.Where(entry => entry.Level > LogLevel.Info).Distinct()) + refusal;
    }

    private void GoHome()
    {
        Restart();
        StepUntil(() => Scenes.Active.Name == "Home");
        Step(5);
    }

    private void Drive(string scene)
    {
        Restart(goToScene: scene);
        Step(5);
        HoldKey(KeyCode.UpArrow);
        StepSeconds(0.5);
        ReleaseKey(KeyCode.UpArrow);
        TapKey(KeyCode.Escape);
        Step(5);
    }
}
