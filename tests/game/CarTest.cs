namespace Quillfen.Game.Tests;

/// <summary>
/// A car on open ground, one physics step to a frame. Its nose is 3 ahead of its origin, the rear axle.
/// </summary>
public abstract class CarTest : EngineTest
{
    protected CarTest()
    {
        FrameRate = 50;
        Content.Add("Point", """
            {
              "components": {
                "SimpleTransitionManager": {},
                "BoolBehaviour": {},
                "PlayerCrashPointDisplayer": { "transition": ".", "isOld": "." }
              }
            }
            """);
        // Made of two Points, one for each side of a crash, whose displayers are found by the
        // child names This and Other.
        Content.Add("Marker", """
            {
              "components": { "PlayerCrashDisplayer": { "thisPoint": "This", "otherPoint": "Other" } },
              "children": [{ "name": "This", "template": "Point" }, { "name": "Other", "template": "Point" }]
            }
            """);
        // A height of 1 centred at -0.5 puts the top of the ground at y = 0.
        Spawn("""
            { "tag": "NoCrash", "components": { "BoxCollider": { "size": [200, 1, 200], "center": [0, -0.5, 0] } } }
            """);
        // The three FloatBehaviours are told apart by order: the first holds the drive strength,
        // #2 the turn strength and #3 the turn angle, so adding or moving one means adapting the
        // references in PlayerMover. Front lies 2 ahead of the origin, which is the wheelbase the
        // steering tests reckon with. The frozen axes let the body yaw but not tip.
        Car = Spawn("""
            {
              "name": "Player Car", "tag": "Player", "layer": 1,
              "components": {
                "Rigidbody": { "constraints": "FreezeRotationX, FreezeRotationZ" },
                "BoxCollider": { "size": [2, 1, 4], "center": [0, 0.5, 1] },
                "FloatBehaviour": { "minValue": -1 },
                "FloatBehaviour#2": { "minValue": -1 },
                "FloatBehaviour#3": { "minValue": -30, "maxValue": 30 },
                "IntBehaviour": { "maxValue": 3 },
                "Player": { "crashDisplayerSpawner": "Markers" },
                "PlayerMover": {
                  "carRigidbody": ".", "wheelsFrontGroundWaypoint": "Front", "wheelsBackGroundWaypoint": ".",
                  "driveStrength": ".", "turnStrength": ":FloatBehaviour#2", "turnAngle": ":FloatBehaviour#3",
                  "turnAngleSpeed": 60, "maxForwardSpeed": 4, "maxBackwardSpeed": 2
                },
                "PlayerCrashDetector": { "crashCount": "." }
              },
              "children": [
                { "name": "Front", "position": [0, 0, 2] },
                { "name": "input", "components": { "PlayerMoveInput": { "mover": ".." } } },
                {
                  "name": "Markers",
                  "components": { "PrefabSpawner": { "prefab": "@Marker" },
                    "PlayerCrashDisplayerSpawner": { "crashDetector": ".." } }
                }
              ]
            }
            """).GetComponent<Player>()!;
    }

    protected Player Car { get; }

    protected PlayerMover Mover => Car.Mover!;

    protected Rigidbody Body => Car.GetComponent<Rigidbody>()!;
}
