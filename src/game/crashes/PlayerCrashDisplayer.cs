namespace Quillfen.Game;

/// <summary>The marker of one crash: a point that stays on the car and one that stays on the obstacle.</summary>
public class PlayerCrashDisplayer : AgentBehaviour<PlayerCrash>
{
    [Authored] private PlayerCrashPointDisplayer? thisPoint;
    [Authored] private PlayerCrashPointDisplayer? otherPoint;

    public void SetIsOld(bool isOld)
    {
        thisPoint.OrNull()?.IsOld = isOld;
        otherPoint.OrNull()?.IsOld = isOld;
    }

    protected override void OnFrame()
    {
        Place(thisPoint, Actor?.ThisWorldPoint);
        Place(otherPoint, Actor?.OtherWorldPoint);
    }

    private static void Place(PlayerCrashPointDisplayer? point, Vector3? position)
    {
        if (point.IsMissing())
            return;

        point.IsVisible = position.HasValue;
        point.Transform.Position = position ?? Vector3.Zero;
    }
}
