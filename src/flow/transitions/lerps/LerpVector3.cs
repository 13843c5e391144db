/*
 * Turns a progress into a vector between two ends and writes it to the target that type selects,
 * or passes it to the event list. ReadFromValue and ReadToValue go the other way: through
 * ReadValue they copy the target's present value into one end. Lerp and ReadValue branch on the
 * same type and isLocal, so a new type needs a case in both.
 */
namespace Quillfen.Flow;

/// <summary>Lerps a 3D vector into an event list, or into its object's position, scale or angles.</summary>
public sealed class LerpVector3 : LerpBase
{
    [Authored] private Types type = Types.Position;
    [Authored] private Vector3 from;
    [Authored] private Vector3 to;

    [InvisibleByEnumProperty(nameof(type), (int)Types.Generic)]
    [Authored] private bool isLocal = true;

    [Authored] private KilnEventVector3 onValueChange = new();

    public enum Types
    {
        Generic = 0,

        /// <summary>On a UI rectangle, the x and y of its anchored position.</summary>
        Position = 1,
        Scale = 2,
        EulerAngles = 3,
    }

    public override void Lerp(float t)
    {
        Vector3 value = Vector3.Lerp(from, to, t);
        switch (type)
        {
            case Types.Generic: onValueChange.Invoke(value); break;
            // Must stay ahead of the other Position cases: a UI rectangle takes this one whatever
            // isLocal says, and the z of the value is dropped.
            case Types.Position when GetComponent<RectTransform>() is { } rect: rect.AnchoredPosition = value.XY; break;
            case Types.Position when isLocal: Transform.LocalPosition = value; break;
            case Types.Position: Transform.Position = value; break;
            case Types.Scale: Transform.LocalScale = value; break;
            case Types.EulerAngles when isLocal: Transform.LocalEulerAngles = value; break;
            case Types.EulerAngles: Transform.EulerAngles = value; break;
        }
    }

    public void ReadFromValue() => from = ReadValue();

    public void ReadToValue() => to = ReadValue();

    /// <summary>
    /// Generic falls to the last arm and reads as zero, since an event list holds no value.
    /// </summary>
    private Vector3 ReadValue() => type switch
    {
        Types.Position when GetComponent<RectTransform>() is { } rect => rect.AnchoredPosition3D,
        Types.Position => isLocal ? Transform.LocalPosition : Transform.Position,
        Types.Scale => Transform.LocalScale,
        Types.EulerAngles => isLocal ? Transform.LocalEulerAngles : Transform.EulerAngles,
        _ => Vector3.Zero,
    };
}
