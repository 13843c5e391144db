/*
 * Checks how the level's state reaches the conditions that watch it, and how a pause object takes
 * hold of time and input and gives them back. Each test builds its objects with Spawn, acts on
 * them directly and reads the result at once.
 */
namespace Quillfen.Game.Tests;

public sealed class LevelStateTests : EngineTest
{
    [Fact]
    public void AConditionFollowsTheControllersState()
    {
        SwitchCondition condition = Spawn("""
            {
              "children": [
                { "components": { "SwitchConditionGameSceneState": { "activeValues": ["Win"] } } },
                {
                  "tag": "GameController",
                  "components": {
                    "GoFsmController": { "defaultState": "Game" },
                    "GameSceneController": { "typeByStateDict": { "keys": ["Game", "Win"], "values": ["Game", "Win"] } }
                  },
                  "children": [
                    { "name": "Game", "components": { "GoFsmState": {} } },
                    { "name": "Win", "components": { "GoFsmState": {} } }
                  ]
                }
              ]
            }
            """).GetComponentInChildren<SwitchCondition>()!;
        // The controller enters its default state before the handler is attached, so the list
        // holds only the two later changes.
        Step();
        List<bool> heard = [];
        condition.ConditionChanged += source => heard.Add(source.HasMetCondition);

        GameSceneController.Instance!.GotoState(GameSceneStateType.Win);
        GameSceneController.Instance.GotoState(GameSceneStateType.Game);

        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void WithoutAControllerTheLevelIsInTheGame() =>
        Assert.True(Spawn<SwitchConditionGameSceneState>("""{ "activeValues": ["Game"] }""").HasMetCondition);

    [Fact]
    public void APauseRestoresTimeAndTheModuleThatItDisabled()
    {
        EventSystem events = Spawn<EventSystem>();
        var selected = new GameObject();
        events.Select(selected);
        Clock.TimeScale = 0.5f;

        HangOnGame pause = Spawn<HangOnGame>();
        Assert.Equal((0f, false), (Clock.TimeScale, events.CurrentInputModule!.Enabled));

        // Selection and event system are changed during the pause, so the right result can only
        // come from what HangOnGame remembered when it started: scale 0.5, the module and the
        // selected object.
        events.Select(null);
        events.Enabled = false;
        pause.GameObject.SetActive(false);
        Assert.Equal((0.5f, true, selected), (Clock.TimeScale, events.CurrentInputModule.Enabled, events.Selected));
    }
}
