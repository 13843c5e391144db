/*
 * Lets a Monkey loose on the scenes from Home onward and checks after each bout that a player
 * could still go on. A round starts a scene with an empty data folder, then alternates random
 * frames with LetGo, a time to settle and the asserts. AssertPlayable looks at picture, sound,
 * menu, time and car in that order. It presses keys itself, ends a pause and drives, so the next
 * bout begins where the checks left the game.
 */
namespace Quillfen.Play.Tests;

public sealed class RandomInputTests : LevelTest
{
    private const int BoutsInARound = 6;
    private const double BoutSeconds = 5;

    // Long enough for a win to be noticed and its screen to come, or for a scene to change.
    private const double SettlingSeconds = 3;

    private int viewsDrawn;

    /// <summary>
    /// Counts throughout the test. AssertPlayable sets it to zero before the single frame that it
    /// judges.
    /// </summary>
    public RandomInputTests() => Host.Graphics.ViewDrawn += _ => viewsDrawn++;

    private static bool IsPaused => State is not null && SceneSearch.First<HangOnGame>() is not null;

    private static bool IsDriving => State is GameSceneStateType.Opening or GameSceneStateType.Game;

    /// <summary>A round is half a minute of random input, so the long form has an hour of it.</summary>
    [Fact]
    public void NothingThatAPlayerDoesLeavesTheGameStuck()
    {
        string[] scenes = [.. Scenes.BuildList.SkipWhile(scene => scene != "Home")];
        Effort.Repeat(3, 120, seed =>
        {
            var random = new Random(seed);
            var monkey = new Monkey(Host, random);
            // Consecutive seeds take consecutive scenes, starting over after the last.
            string scene = scenes[seed % scenes.Length];
            // The engine stops before its folder is deleted. Without old progress, and with the
            // window size set back, a round depends on its seed and not on the round before.
            Engine.Dispose();
            if (Directory.Exists(Host.Platform.DataFolder))
                Directory.Delete(Host.Platform.DataFolder, recursive: true);
            Host.Display.SetResolution(1280, 720, fullScreen: false);
            Restart(goToScene: scene);

            for (int bout = 0; bout < BoutsInARound; bout++)
            {
                // From a calm player to several things in every frame.
                double rate = Math.Pow(2, random.Next(-4, 2));
                for (int frame = 0; frame < BoutSeconds * FrameRate && !Engine.IsQuitRequested; frame++)
                {
                    // The whole part of the rate is certain and the rest is a chance. At 2 the
                    // limits are 2, 1 and 0, which gives exactly two acts; at 1/16 there is one
                    // act in about 16 frames.
                    for (double left = rate; random.NextDouble() < left; left--)
                        monkey.Act(Engine);
                    Step();
                }

                monkey.LetGo(Engine);
                // Waits for the releases to pass through the game, so that none of the monkey's
                // input is left during the checks.
                StepUntil(() => Host.Input.IsEmpty);
                // Quitting is a fair thing for a player to do, so the bout ends early and the
                // scene starts again.
                if (Engine.IsQuitRequested)
                    Restart(goToScene: scene);
                StepSeconds(SettlingSeconds);
                AssertTheCarIsInTheLot();
                AssertPlayable();
                // Warnings count here too, while the check in Dispose looks at errors alone.
                Assert.DoesNotContain(Logged, entry => entry.Level > LogLevel.Info);
            }
        });
    }

    [Fact]
    public void LeavingTheLevelListAsItFadesToALevelBringsThePictureBack()
    {
        StepUntil(() => Scenes.Active.Name == "Home");
        StepSeconds(1);
        ClickOn("Menu/Main/Levels");
        StepSeconds(1);

        ClickOn("Menu/Levels/List/01");
        // Makes sure that the fade is under way when Escape comes, as that overlap is what the
        // test is about.
        Assert.True(GlobalBlackScreenTransition.Instance.IsInOrTransitionIn);
        TapKey(KeyCode.Escape);
        StepSeconds(SettlingSeconds);

        AssertPlayable();
    }

    private static void Check(bool holds, string problem) =>
        Assert.True(holds, $"{problem} in {Scenes.Active.Name} ({State}), frame {Clock.FrameCount}.");

    private static void AssertTheCarIsInTheLot()
    {
        if (State is null)
            return;

        Transform lot = SceneSearch.All<BoxCollider>().First(collider => collider.Name == "Asphalt").Transform;
        // In the lot's own space its scale drops out. A box one unit wide around its centre
        // reaches from -0.5 to 0.5, and Abs lets one limit serve both sides.
        Vector3 place = Vector3.Abs(lot.InverseTransformPoint(Car.Transform.Position));
        Check(place is { X: < 0.5f, Y: < 1f, Z: < 0.5f }, "The car is outside the lot");
    }

    private void AssertPlayable()
    {
        viewsDrawn = 0;
        Step();
        Check(viewsDrawn > 0 && GlobalBlackScreenTransition.Instance.IsOutOrUnkown, "The screen is black");
        Check(AudioListener.Volume == 1f, "The sound is off");
        if (IsPaused || !IsDriving)
            AssertTheMenuAnswers();

        // The pause has to end before the checks below, which expect time to run and the car to
        // answer.
        if (IsPaused)
        {
            TapKey(KeyCode.Escape);
            StepSeconds(0.5);
        }

        Check(Clock.TimeScale == 1f, "Time is stopped");
        if (IsDriving)
        {
            // No key is held at this point, so any strength left over would be input that got
            // stuck.
            Check(Car.Mover is { DriveStrength: 0f, TurnStrength: 0f }, "The car drives by itself");
            // Reverse is tried only if the car did not move forward, as when it stands against
            // something. IsDriving is asked again last, because the drive itself may have ended
            // the game.
            Check(Moves(KeyCode.UpArrow) || Moves(KeyCode.DownArrow) || !IsDriving, "The car does not answer");
        }
    }

    private void AssertTheMenuAnswers()
    {
        Selectable? selected = EventSystem.Current?.Selected?.GetComponent<Selectable>();
        Check(selected is { IsInteractable: true, GameObject.ActiveInHierarchy: true }, "No control is selected");

        // Something lying over the middle of the control would take the click, and the ray would
        // hit that instead.
        GameObject? hit = EventSystem.Raycast(ScreenPointOf(selected!.GameObject));
        Check(hit?.GetComponentInParent<Selectable>() == selected, $"{hit} keeps the mouse from {selected}");

        bool MovesOn(KeyCode key)
        {
            TapKey(key);
            // Compares with the control selected at the start. A key that fails leaves the
            // selection there, so the next arrow starts from the same place, and Any stops at the
            // first that leads away.
            return EventSystem.Current!.Selected != selected.GameObject;
        }

        KeyCode[] arrows = [KeyCode.DownArrow, KeyCode.UpArrow, KeyCode.RightArrow, KeyCode.LeftArrow];
        // A single control has nowhere to send the selection, so the arrows are not tried.
        bool isAlone = SceneSearch.All<Selectable>().Count(control => control.IsInteractable && control.Navigable) == 1;
        Check(isAlone || arrows.Any(MovesOn), $"The keys do not lead away from {selected}");
    }

    /// <summary>
    /// Leaves the car where it drove to, so a second call measures from there.
    /// </summary>
    private bool Moves(KeyCode key)
    {
        Vector3 start = Car.Transform.Position;
        HoldKey(key);
        StepSeconds(key == KeyCode.UpArrow ? 0.5 : 1.5);
        ReleaseKey(key);
        return Vector3.Distance(start, Car.Transform.Position) > 0.01f;
    }
}
