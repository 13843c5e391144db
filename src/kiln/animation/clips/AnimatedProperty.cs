using System.Reflection;

namespace Kiln;

/// <summary>One property of one object, read and written as up to four channels.</summary>
internal sealed class AnimatedProperty(KilnObject owner, Vector4 rest, Action<Vector4> write)
{
    private const BindingFlags Lookup = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
    private const float FlagThreshold = 0.5f;

    /// <summary>The value that the object had when it was bound.</summary>
    public Vector4 Rest { get; } = rest;

    public Vector4 Value { get; set; }

    /// <summary>The value under the state that is being blended in.</summary>
    public Vector4 Incoming { get; set; }

    private bool IsRotation { get; init; }

    /// <returns>Null when the track leads to no public, writable property of a type that curves can drive.</returns>
    public static AnimatedProperty? Bind(GameObject root, AnimationTrack track)
    {
        var target = track.Path.Length == 0 ? root : root.Transform.Find(track.Path)?.GameObject;
        if (target is null)
            return null;

        if (track is { Component: nameof(GameObject), Property: "active" })
            return new(target, new(target.ActiveSelf ? 1f : 0f), value => target.SetActive(value.X > FlagThreshold));

        var component = target.Components.FirstOrDefault(
            each => TypeCatalog.IsOrDerivesFrom(each.GetType(), track.Component));
        var property = component?.GetType().GetProperty(track.Property, Lookup);
        if (component is null || property is not { GetMethod.IsPublic: true, SetMethod: { IsPublic: true } setter })
            return null;

        return property.GetValue(component) switch
        {
            float number => Bound(new(number), value => value.X),
            int number => Bound(new(number), value => Maths.RoundToInt(value.X)),
            bool flag => Bound(new(flag ? 1f : 0f), value => value.X > FlagThreshold),
            Vector2 vector => Bound(new(vector, 0f, 0f), value => value.AsVector2()),
            Vector3 vector => Bound(new(vector, 0f), value => value.AsVector3()),
            Quaternion turn => Bound(new(turn.EulerAngles, 0f), value => Quaternion.FromEuler(value.AsVector3())),
            Color color => Bound(color.ToVector4(), value => new Color(value.X, value.Y, value.Z, value.W)),
            _ => null,
        };

        AnimatedProperty Bound<T>(Vector4 present, Func<Vector4, T> convert)
        {
            var set = setter.CreateDelegate<Action<T>>(component);
            bool isRotation = typeof(T) == typeof(Quaternion)
                || property.Name.EndsWith(nameof(Transform.EulerAngles), StringComparison.Ordinal);
            return new(component, present, value => set(convert(value))) { IsRotation = isRotation };
        }
    }

    /// <summary>Moves the value a share, 0..1, towards the incoming one. Angles take the short way round.</summary>
    public void Mix(float share) => Value = IsRotation
        ? new Vector4(
            Maths.LerpAngle(Value.X, Incoming.X, share),
            Maths.LerpAngle(Value.Y, Incoming.Y, share),
            Maths.LerpAngle(Value.Z, Incoming.Z, share),
            0f)
        : Vector4.Lerp(Value, Incoming, share);

    public void Apply()
    {
        if (!owner.IsDestroyed)
            write(Value);
    }
}
