namespace Kiln;

/// <summary>The properties that some clips animate under one object, and the values they are about to get.</summary>
internal sealed class Pose(GameObject root)
{
    private readonly Dictionary<(string Path, string Component, string Property), AnimatedProperty> properties = [];
    private readonly Dictionary<AnimationClip, List<(AnimationTrack, AnimatedProperty)>> bindings = [];

    /// <summary>Finds what the clip's tracks name. A track that names nothing is left out with a warning.</summary>
    public void Bind(AnimationClip clip)
    {
        List<(AnimationTrack, AnimatedProperty)> bound = [];
        if (!bindings.TryAdd(clip, bound))
            return;

        foreach (var track in clip.Tracks)
        {
            var key = (track.Path, track.Component, track.Property);
            if ((properties.GetValueOrDefault(key) ?? AnimatedProperty.Bind(root, track)) is { } property)
            {
                properties[key] = property;
                bound.Add((track, property));
            }
            else
            {
                string wanted = $"{track.Component}.{track.Property} at '{track.Path}'";
                Log.Warning($"The animation clip '{clip.Name}' cannot animate {wanted}.", root);
            }
        }
    }

    /// <summary>Starts from the values that the properties had when they were bound.</summary>
    public void Reset()
    {
        foreach (var property in properties.Values)
            property.Value = property.Rest;
    }

    /// <summary>Lays a mix of two bound clips over the values so far. A missing clip changes nothing.</summary>
    /// <param name="share">How much of the incoming clip is in the mix, 0..1.</param>
    public void Blend(AnimationClip? clip, float time, AnimationClip? incoming, float incomingTime, float share)
    {
        foreach (var property in properties.Values)
            property.Incoming = property.Value;

        if (clip is not null)
        {
            foreach (var (track, property) in bindings[clip])
                property.Value = track.Evaluate(time, property.Value);
        }

        if (incoming is not null)
        {
            foreach (var (track, property) in bindings[incoming])
                property.Incoming = track.Evaluate(incomingTime, property.Incoming);
        }

        foreach (var property in properties.Values)
            property.Mix(share);
    }

    public void Apply()
    {
        foreach (var property in properties.Values)
            property.Apply();
    }
}
