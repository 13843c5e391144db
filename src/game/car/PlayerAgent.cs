namespace Quillfen.Game;

/// <summary>Lets an event reach the scene's car without a reference to it.</summary>
public class PlayerAgent : Scriptling
{
    public void Respawn() => Player.Instance?.Respawn();
}
