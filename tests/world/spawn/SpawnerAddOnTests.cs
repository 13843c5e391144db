/*
 * Checks the add-ons that act on what a PrefabSpawner has just produced, by giving it a velocity,
 * a place or a message. Each test builds a gun with one add-on through Gun, shoots it, steps so
 * that the add-on has acted, and reads the shots. The gun is turned 90 degrees, so its forward is
 * world +X.
 */
namespace Quillfen.World.Tests;

public sealed class SpawnerAddOnTests : EngineTest
{
    private static readonly Vector3 Origin = new(0, 5, 0);

    /// <summary>
    /// Gravity is off, so falling does not alter the velocities. Fuse lies two levels down, which
    /// puts the search for a child by name to the test.
    /// </summary>
    public SpawnerAddOnTests() => Content.Add("Shot", """
        {
          "components": { "Rigidbody": { "useGravity": false, "mass": 2 } },
          "children": [{ "name": "Shell",
                         "children": [{ "name": "Fuse", "components": { "SpawnerAddOnTests.Fuse": {} } }] }]
        }
        """);

    [Fact]
    public void AForcePushesForwardOnlyWhileItIsEnabled()
    {
        PrefabSpawner gun = Gun("PrefabSpawnerForce");
        Near.Equal(new Vector3(5, 0, 0), VelocityOf(Fire(gun, 1)[0]));

        gun.GetComponent<PrefabSpawnerForce>()!.Enabled = false;
        Assert.Equal(Vector3.Zero, VelocityOf(Fire(gun, 1)[0]));
    }

    [Fact]
    public void AConeScattersAllAroundTheForwardAxis()
    {
        PrefabSpawner gun = Gun("PrefabSpawnerForceCone", """ "pitchRange": [10, 25] """);
        Vector3[] shots = [.. Fire(gun, 40).Select(VelocityOf)];

        Assert.All(shots, shot => Assert.InRange(Vector3.Angle(Vector3.Right, shot), 9.9f, 25.1f));
        Assert.All(shots, shot => Near.Equal(5f, shot.Length()));
        // Counts the sign pairs of Y and Z: 4 means that every quarter around the axis was hit.
        // With 40 evenly scattered shots, a quarter stays empty about once in 25,000 runs.
        Assert.Equal(4, shots.DistinctBy(shot => (shot.Y > 0f, shot.Z > 0f)).Count());
    }

    [Fact]
    public void AnInstanceInheritsTheSpawnersVelocity()
    {
        PrefabSpawner gun = Gun("PrefabSpawnerInheritSpeed", """ "multiplier": 2 """);
        // The Speedometer comes with the add-on, as Gun does not ask for one. It needs its target,
        // the motion and some steps before the shot, or there is no velocity to pass on.
        gun.GetComponent<Speedometer>()!.Target = gun.GameObject;
        gun.GameObject.AddComponent<ConstantVelocity>();
        Step(5);

        Near.Equal(new Vector3(2, 0, 0), VelocityOf(Fire(gun, 1)[0]), 0.01f);
    }

    [Fact]
    public void ABurstIsSpreadAroundTheCircleFacingOutwards()
    {
        PrefabSpawner gun = Gun("PrefabSpawnerPlacerCircle", """ "radius": 2, "radiusThickness": 0, "arcMode": 3 """);
        gun.Spawn(4, out List<GameObject?> burst);
        // Leaves a gap in the burst: shots 2 and 3 must keep their slots out of four and not close
        // up.
        burst[1]!.DestroyNow();
        Step();

        foreach ((int index, Vector3 outwards) in new[] { (0, Vector3.Right), (2, Vector3.Left), (3, Vector3.Forward) })
        {
            Near.Equal(Origin + outwards * 2f, burst[index]!.Transform.Position);
            Near.Equal(outwards, burst[index]!.Transform.Forward);
        }

        // A new burst starts again at the first slot.
        Near.Equal(Origin + Vector3.Right * 2f, Fire(gun, 1)[0].Transform.Position);
    }

    [Theory]
    [InlineData("PrefabSpawnerPlacerCircle", """ "radius": 2 """, 4, 0, 4)]
    [InlineData("PrefabSpawnerPlacerCube", """ "size": [2, 1, 6] """, 6, 1, 2)]
    public void RandomPlacesFillTheirShape(string placer, string fields, float x, float y, float z)
    {
        // 300 random points come close to the edges, so their bounds show the shape's size. The
        // gun's turn swaps X and Z: a cube of [2, 1, 6] measures (6, 1, 2).
        var filled = Bounds.Around([.. Fire(Gun(placer, fields), 300).Select(shot => shot.Transform.Position)]);

        Near.Equal(Origin, filled.Center, 0.3f);
        Near.Equal(new Vector3(x, y, z), filled.Size, 0.6f);
    }

    /// <summary>
    /// Without a valueType the int is sent, even if valueFloat is set too. The references "." and
    /// ":PrefabSpawner" lead back to the gun.
    /// </summary>
    [Theory]
    [InlineData(""" "valueInt": 3, "valueFloat": 1 """, "int 3")]
    [InlineData(""" "valueType": "Float", "valueFloat": 1.5 """, "float 1.5")]
    [InlineData(""" "valueType": "Bool", "valueBool": true """, "True")]
    [InlineData(""" "valueType": "String", "valueString": "lit" """, "lit")]
    [InlineData(""" "valueType": "Transform", "valueTransform": "." """, "Gun (Transform)")]
    [InlineData(""" "valueType": "Object", "valueObject": ":PrefabSpawner" """, "Gun (PrefabSpawner)")]
    public void AMessageCarriesTheChosenValueToTheNamedChild(string fields, string received)
    {
        GameObject shot = Fire(Gun("PrefabSpawnerMessageSender", $""" "childPath": ["Fuse"], {fields} """), 1)[0];

        Assert.Equal(received, shot.GetComponentInChildren<Fuse>()!.Received);
    }

    [Fact]
    public void AMessageToAMissingChildWarnsAndIsStillLogged()
    {
        Fire(Gun("PrefabSpawnerMessageSender", """ "childPath": ["Shell", "Cap"], "logInfo": true """), 1);

        ExpectWarning("Failed to find SendMessage target for instance Shot (GameObject) in childPath: Shell/Cap");
        // The value is the default int 0, and nothing follows "to" because no target was found.
        Assert.Equal("Send message DoSomething with value 0 to ", Assert.Single(Logged).Message);
    }

    private static Vector3 VelocityOf(GameObject shot) => shot.GetComponent<Rigidbody>()!.Velocity;

    /// <summary>
    /// Empty fields leave a trailing comma in the JSON, which the reader has to accept. A
    /// detachDepth of 1 puts the shots beside the gun, so its motion does not carry them.
    /// </summary>
    private static PrefabSpawner Gun(string addOn, string fields = "") => Spawn($$"""
        {
          "name": "Gun", "position": [0, 5, 0], "rotation": [0, 90, 0],
          "components": {
            "PrefabSpawner": { "prefab": "@Shot", "detachDepth": 1 },
            "{{addOn}}": { "prefabSpawner": ".", {{fields}} }
          }
        }
        """).GetComponent<PrefabSpawner>()!;

    private GameObject[] Fire(PrefabSpawner gun, int count)
    {
        gun.Spawn(count, out List<GameObject?> shots);
        Step(3);
        return [.. shots.OfType<GameObject>()];
    }

    public sealed class Fuse : Scriptling
    {
        public string? Received { get; private set; }

        /// <summary>
        /// Reached by message name. The prefixes tell an int from a float, as 1 and 1f would print
        /// alike.
        /// </summary>
        public void DoSomething(object value) => Received = value switch
        {
            int => $"int {value}",
            float => $"float {value}",
            _ => value.ToString(),
        };
    }
}
