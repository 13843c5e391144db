namespace Quillfen.Game;

/// <summary>Makes an obstacle shake when the car crashes into it.</summary>
public class CrashResponder : Scriptling
{
    public void OnCrash(PlayerCrash crash)
    {
        foreach (ShakeSource source in GetComponentsInChildren<ShakeSource>())
            source.Play();
    }
}
