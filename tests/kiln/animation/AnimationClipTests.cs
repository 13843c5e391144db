/*
 * Samples a clip loaded from JSON on a small object tree at chosen times and compares the
 * transform, component and active values that its tracks set.
 */
namespace Kiln.Tests;

public class AnimationClipTests : EngineTest
{
    [Fact]
    public void SamplingPosesTransformsComponentsAndObjectsAndSkipsWhatIsNotThere()
    {
        Content.Add("Wave", """
            {
              "asset": "AnimationClip",
              "tracks": [
                { "property": "localPosition", "y": [[0, 0], [2, 4]] },
                { "path": "Arm", "property": "localRotation", "x": [[0, 0], [2, 240]] },
                { "path": "Arm", "component": "AudioSource", "property": "pitch", "curve": [[0, 1], [2, 3]] },
                { "path": "Arm", "component": "AudioSource", "property": "mute", "curve": [[0, 0], [1, 1]] },
                { "path": "Arm", "component": "GameObject", "property": "active", "curve": [[0, 1], [3, 0]] },
                { "path": "Leg", "property": "localScale", "x": [[0, 0]] }
              ]
            }
            """);
        var clip = Resources.Load<AnimationClip>("Wave")!;
        var body = Spawn("""
            {
              "name": "Body", "position": [7, 0, 0],
              "children": [{ "name": "Arm", "components": { "AudioSource": {} } }]
            }
            """);

        clip.Sample(body, 1f);

        // The length comes from the latest key of all tracks, the one at 3 in the active curve.
        Assert.Equal(3f, clip.Length);
        // Halfway between the keys 0 and 4, y is 2, while x has no curve and keeps its 7.
        Near.Equal(new Vector3(7, 2, 0), body.Transform.Position);
        Near.Equal(Quaternion.FromEuler(120, 0, 0), At("Body/Arm").Transform.LocalRotation);
        Assert.True(At<AudioSource>("Body/Arm") is { Pitch: 2f, Mute: true, GameObject.ActiveSelf: true });
        Assert.Equal(1, ExpectWarning("cannot animate Transform.localScale at 'Leg'"));

        clip.Sample(body, 9f);
        // Time 9 lies past the last key, so the curve holds its final 0; at time 1 it was still
        // above zero and left the arm active.
        Assert.False(At("Body/Arm").ActiveSelf);
    }
}
