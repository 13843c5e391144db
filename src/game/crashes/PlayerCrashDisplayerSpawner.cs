namespace Quillfen.Game;

/// <summary>Keeps one marker for each recorded crash.</summary>
[Requires<AgentsSpawner>]
public class PlayerCrashDisplayerSpawner : Scriptling
{
    [Authored] private PlayerCrashDetector? crashDetector;

    /// <summary>Reaches the markers that exist now; later ones start as their template does.</summary>
    public void SetCrashDisplayersAreOld(bool isOld)
    {
        foreach (GameObject marker in GetComponent<AgentsSpawner>()?.AgentGameObjects ?? [])
            marker.OrNull()?.GetComponent<PlayerCrashDisplayer>()?.SetIsOld(isOld);
    }

    protected override void OnActivate() => crashDetector.OrNull()?.Crashed += ShowCrashes;

    protected override void OnFirstFrame() => ShowCrashes(crashDetector);

    protected override void OnDeactivate() => crashDetector?.Crashed -= ShowCrashes;

    private void ShowCrashes(PlayerCrashDetector? detector)
    {
        if (detector.IsPresent())
            GetComponent<AgentsSpawner>()?.SpawnOnlyDifference(detector.Crashes);
    }
}
