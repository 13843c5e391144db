/*
 * Works the Home and Ending menus by clicks, keys and pad buttons and checks which page, selection
 * and scene result. Tests begin with Start or with StartWithProgress, which stores progress and
 * then starts again, so that the menus show what was read back from the save. Click and Press wait
 * a second after each input; the test of hasty input uses ClickOn and TapKey to avoid that wait.
 */
using static Kiln.KeyCode;

namespace Quillfen.Play.Tests;

public class HomeTests : MenuTest
{
    /// <summary>
    /// Runs anew each time it is compared, so it gives the icons of that moment, in the order of
    /// the list. A missing or extra entry also fails the comparison.
    /// </summary>
    private static IEnumerable<string> LevelIcons =>
        Children("Menu/Levels/List").Select(level => At<Image>($"{level.Transform.Path}/State").Sprite!.Name);

    [Fact]
    public void AFirstStartHasMusicAndOneLevelOpenToWhichPlayLeads()
    {
        Start();
        Assert.Equal(("Home", "Main/Play"), (Scenes.Active.Name, Selected));
        Assert.True(GlobalMusicPlayer.Instance.GetComponent<AudioSource>()!.IsPlaying);

        Click("Main/Levels", "Levels/List/02");
        Assert.Equal(["Play", .. Enumerable.Repeat("Lock", TheLevels.Count - 1)], LevelIcons);
        Assert.Equal($"0/{TheLevels.Count}", TextAt("Levels/Medals/Count"));

        Click("Levels/Back", "Main/Play");
        Assert.Equal("Level01", Scenes.Active.Name);
    }

    [Fact]
    public void TheListShowsSavedProgressAndOpensOnTheNextLevel()
    {
        StartWithProgress(furthestLevel: 4, medals: [1, 3]);
        Click("Main/Levels");

        // Levels 1 and 3 have medals, 2 is won without one, 4 is next and the rest are locked: six
        // of them if there are ten levels.
        Assert.Equal(
            ["Medal", "Check", "Medal", "Play", .. Enumerable.Repeat("Lock", TheLevels.Count - 4)], LevelIcons);
        Assert.Equal(($"2/{TheLevels.Count}", "Levels/List/04"), (TextAt("Levels/Medals/Count"), Selected));

        Press(DownArrow, LeftArrow, UpArrow, Enter);
        Assert.Equal("Level01", Scenes.Active.Name);
    }

    [Fact]
    public void ALockedLevelSaysSoForAMomentAndOpensNothing()
    {
        Start();
        // Click waits a second after the entry is hit, so the message must still be up by then and
        // gone three seconds later.
        Click("Main/Levels", "Levels/List/05");

        string locked = Resources.Load<LocalizationTextAsset>("Texts/Menu/level_locked")!;
        Assert.Equal(("Home", true), (Scenes.Active.Name, At<TransitionManager>("Menu/Levels/Locked").IsStateIn));
        Assert.Equal(locked, TextAt("Levels/Locked/Label"));
        StepSeconds(3);
        Assert.False(At("Menu/Levels/Locked").ActiveSelf);

        Click("Levels/List/01");
        Assert.Equal("Level01", Scenes.Active.Name);
    }

    // Beyond the last level is where a player stands who has won them all.
    public static TheoryData<int, string> FurthestLevels =>
        new() { { 4, "Level04" }, { TheLevels.Count + 1, TheLevels.SceneOf(TheLevels.Count) } };

    [Theory, MemberData(nameof(FurthestLevels))]
    public void PlayContinuesAtTheFurthestLevel(int furthestLevel, string scene)
    {
        StartWithProgress(furthestLevel, medals: []);

        // With ten levels, a stored 11 must still give Level10. The command's target is read here
        // instead of clicking Play.
        Assert.Equal(scene, At<LoadSceneCommand>("Continue").SceneName);
    }

    [Fact]
    public void EveryLevelOfTheBuildListHasItsTextsItsMedalAndItsPlaceInHome()
    {
        Start();
        Click("Main/Levels");

        string[] lacking = [.. Enumerable.Range(1, TheLevels.Count).SelectMany(Lacks)];
        Assert.True(lacking.Length == 0, string.Join("\n", lacking));

        static IEnumerable<string> Lacks(int level)
        {
            string number = $"{level:00}", scene = TheLevels.SceneOf(level);
            foreach (string text in new[] { $"Texts/Levels/{number}_name", $"Texts/Levels/{number}_hint" })
            {
                if (Resources.Load<LocalizationTextAsset>(text) is null)
                    yield return $"{scene} has no {text}.";
            }

            if (Resources.Load<Medal>($"Progress/Medals/{number}") is null)
                yield return $"{scene} has no Progress/Medals/{number}.";
            if (At("Medals").Transform.Find(number) is null)
                yield return $"{scene} has no medal in Templates/Menu/Medals.";
            // A missing entry, a missing command and a wrong scene all come out unequal here, so
            // they share one message.
            if (At("Menu/Levels/List").Transform.Find($"{number}/Load")?.GetComponent<LoadSceneCommand>()?.SceneName
                != scene)
                yield return $"{scene} has no entry in Templates/Menu/LevelsPage that loads it.";
            // Continue's number has an upper limit: a limit of 9 would keep Level10 out of reach,
            // and so is reported.
            if (At<NumberBehaviour>("Continue").MaxValueAsFloat < level)
                yield return $"{scene} is beyond the furthest level that Continue in Scenes/Home may load.";
        }
    }

    [Fact]
    public void EachEntryOfTheListHasItsOwnLevelNameAndMedal()
    {
        StartWithProgress(furthestLevel: TheLevels.Count + 1, medals: []);
        Click("Main/Levels");

        for (int level = 1; level <= TheLevels.Count; level++)
        {
            // Medals are unlocked one at a time, so two entries that shared one would show too
            // many at once. After level 3 the icons are three times Medal, then Check.
            Resources.Load<Medal>($"Progress/Medals/{level:00}")!.IsUnlocked = true;
            Step();

            string entry = $"Levels/List/{level:00}";
            string name = Resources.Load<LocalizationTextAsset>($"Texts/Levels/{level:00}_name")!;
            Assert.Equal(
                Enumerable.Range(1, TheLevels.Count).Select(other => other <= level ? "Medal" : "Check"), LevelIcons);
            Assert.Equal($"{level}/{TheLevels.Count}", TextAt("Levels/Medals/Count"));
            Assert.Equal(name, TextAt($"{entry}/Name"));
            Assert.Equal($"Level{level:00}", At<LoadSceneCommand>($"Menu/{entry}/Load").SceneName);
        }
    }

    [Theory]
    [InlineData(DownArrow, RightArrow, Enter, Escape)]
    [InlineData(JoystickButton12, JoystickButton14, JoystickButton0, JoystickButton1)]
    public void KeysOrAPadAloneGoInAndBackOnePageAtATimeAndQuit(KeyCode down, KeyCode right, KeyCode ok, KeyCode back)
    {
        Start();

        Press(down, ok, ok);
        Assert.Equal(("Languages", "Languages/List/English"), (Page, Selected));
        Press(back);
        Assert.Equal(("Settings", "Settings/List/Language/Change"), (Page, Selected));
        Press(down, down, down, down, down);
        Assert.Equal("Settings/List/Full screen/Switch", Selected);
        // The second press may come when Main is already open; it must neither leave Main nor, as
        // checked next, ask to quit.
        Press(back, back);
        Assert.Equal(("Main", "Main/Settings"), (Page, Selected));

        Assert.False(Engine.IsQuitRequested);
        Press(right, ok);
        Assert.True(Engine.IsQuitRequested);
    }

    [Fact]
    public void HastyInputAlwaysEndsOnOnePageThatHasTheSelection()
    {
        string[] buttons = ["Main/Settings", "Main/Levels", "Settings/List/Language/Change", "Settings/Back"];
        // The fixed seed repeats the same inputs in each run, so a failure can be repeated too.
        var chance = new Random(1);
        Start();

        for (int round = 0; round < 25; round++)
        {
            for (int action = 0; action < 6; action++)
            {
                string button = $"Menu/{buttons[chance.Next(buttons.Length)]}";
                // No button in the list lies on the Levels page, so Escape is the way out of it.
                // Elsewhere Escape comes about a third of the time, and a button that is not in
                // view is passed over.
                if (chance.Next(3) == 0 || At("Menu/Levels").ActiveSelf)
                    TapKey(Escape);
                else if (At(button).ActiveInHierarchy)
                    ClickOn(button);
                // Zero to seven frames are at most 0.35 seconds at 20 frames a second, so an input
                // can land while a page is still changing.
                Step(chance.Next(8));
            }

            StepSeconds(0.5);
            // Page itself fails unless exactly one page is active.
            Assert.StartsWith($"{Page}/", Selected);
        }
    }

    [Theory]
    [InlineData(Enter)]
    [InlineData(JoystickButton1)]
    [InlineData(Mouse0)]
    public void TheEndingCountsTheMedalsAndLeadsHome(KeyCode key)
    {
        StartWithProgress(furthestLevel: TheLevels.Count + 1, medals: [2, 5, 10], "Ending");
        Assert.Equal($"3/{TheLevels.Count}", TextAt("Page/Medals/Count"));

        HoverOver("Menu/Page/Home");
        Press(key);

        Assert.Equal(("Home", "Main/Play"), (Scenes.Active.Name, Selected));
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    [InlineData(600, 1000)]
    public void EveryPageLiesWithinTheWindowWithNoControlOverAnother(int width, int height)
    {
        // As the desktop's display does, it offers a window its own size, so the settings need not change it.
        (Host.Display.Width, Host.Display.Height) = (width, height);
        Host.Display.Resolutions = [.. Host.Display.Resolutions, new(width, height) { IsWindowOnly = true }];
        Start("Ending");
        string[] tour =
        [
            "Page/Home", "Main/Levels", "Levels/Back",
            "Main/Settings", "Settings/List/Language/Change", "Languages/Back",
        ];

        // Each page is checked before the click that leaves it. The last click returns to
        // Settings, which was checked on the way, and the final line sees that the window kept its
        // size.
        foreach (string next in tour)
        {
            Assert.All(At("Menu").GetComponentsInChildren<Graphic>(), graphic =>
            {
                Rect bounds = graphic.RectTransform.GetScreenBounds();
                Assert.True(bounds is { XMin: >= 0, YMin: >= 0 } && bounds.XMax <= width && bounds.YMax <= height);
            });
            Assert.All(At("Menu").GetComponentsInChildren<Selectable>(), control =>
            {
                // What the pointer would hit at the control must belong to the control. Hitting
                // nothing gives null, which fails too.
                GameObject? hit = EventSystem.Raycast(ScreenPointOf(control.GameObject));
                Assert.True(hit?.Transform.IsChildOf(control.Transform));
            });
            Click(next);
        }

        Assert.Equal(("Settings", width, height), (Page, Screen.Width, Screen.Height));
    }
}
