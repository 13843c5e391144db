namespace Quillfen.World;

/// <summary>From its first frame on, its object survives scene loads.</summary>
public sealed class KeepAcrossLoads : Scriptling
{
    protected override void OnFirstFrame() => GameObject.KeepAcrossScenes();
}
