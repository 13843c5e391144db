namespace Quillfen.Game;

/// <summary>
/// A level's state machine, by <see cref="GameSceneStateType"/>. What moves it between states is scene data.
/// </summary>
public class GameSceneController : EnumGoFsmController<GameSceneStateType>
{
    private static readonly ObjectInstanceFinder<GameSceneController> InstanceFinder =
        new("GameController", ObjectInstanceFinder<GameSceneController>.FindFrequency.OncePerScene);

    /// <summary>The controller of the current scene, found by its tag.</summary>
    public static GameSceneController? Instance => InstanceFinder.Instance;
}
