namespace Quillfen.Game;

/// <summary>
/// Turns the car's contacts into crashes: at most one for each spot, and none within a cool-down of the last.
/// </summary>
public class PlayerCrashDetector : Scriptling
{
    [Authored] private string noCrashColliderTag = "NoCrash";

    /// <summary>Half the width of the square, in x and z, that counts as one spot.</summary>
    [Authored] private float crashPointsSimilarRadius = 0.1f;

    /// <summary>Nothing more is recorded once it is full.</summary>
    [Authored] private IntBehaviour? crashCount;

    /// <summary>Scaled seconds.</summary>
    [Authored] private float coolDownTime = 0.5f;

    [Authored] private bool logInfo;

    private readonly List<PlayerCrash> crashes = [];
    private float lastCrashTime = -99f;

    public delegate void BasicEventHandler(PlayerCrashDetector crashDetector);

    public event BasicEventHandler? Crashed;

    /// <summary>Every crash of the detector's life, respawns notwithstanding.</summary>
    public IReadOnlyList<PlayerCrash> Crashes => crashes;

    public bool IsCoolingDown => Clock.Time - lastCrashTime < coolDownTime;

    public bool CanCrashMore => crashCount.IsMissing() || crashCount.Progress < 1f;

    public void ResetCrashCount() => IntBehaviour.Set(crashCount, 0);

    protected override void OnContact(Contact contact)
    {
        if (IsCoolingDown || !CanCrashMore)
            return;

        foreach (ContactPoint point in contact.Points)
        {
            if (point.OtherCollider.GameObject.Tag != noCrashColliderTag && IsNewSpot(point))
            {
                Record(point);
                return;
            }
        }
    }

    private bool IsNewSpot(ContactPoint point)
    {
        foreach (PlayerCrash crash in crashes)
        {
            if (crash.IsSimilarTo(point, crashPointsSimilarRadius))
                return false;
        }

        return true;
    }

    private void Record(ContactPoint point)
    {
        var crash = new PlayerCrash(point);
        crashes.Add(crash);
        crashCount.OrNull()?.Add(1);
        lastCrashTime = Clock.Time;
        Crashed?.Invoke(this);
        point.OtherCollider.GetComponentInParent<CrashResponder>()?.OnCrash(crash);

        if (logInfo)
            Log.Info($"Crash with {point.ThisCollider}", this);
    }
}
