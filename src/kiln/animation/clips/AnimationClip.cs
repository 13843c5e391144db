namespace Kiln;

/// <summary>Curves over time for the properties of an object and of those below it.</summary>
public sealed class AnimationClip : Assetform
{
    [Authored] private List<AnimationTrack> tracks = [];

    [Authored] public bool Loop { get; private set; }

    /// <summary>Seconds: the time of the last key.</summary>
    public float Length
    {
        get
        {
            float length = 0f;
            foreach (var track in tracks)
                length = MathF.Max(length, track.EndTime);
            return length;
        }
    }

    internal IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Gives the object the clip's pose at a time in seconds. Past the end the last keys hold.</summary>
    public void Sample(GameObject target, float time)
    {
        var pose = new Pose(target);
        pose.Bind(this);
        pose.Reset();
        pose.Blend(this, time, null, 0f, 0f);
        pose.Apply();
    }
}
