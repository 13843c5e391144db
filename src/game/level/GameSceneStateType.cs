namespace Quillfen.Game;

/// <summary>The state of a level.</summary>
public enum GameSceneStateType
{
    Opening = 0,
    Game = 10,
    Lose = 90,
    Win = 91,
}
