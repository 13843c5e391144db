namespace Quillfen.Play.Tests;

public sealed class PropTests : EngineTest
{
    // Well clear of the home scene.
    private static readonly Vector3 Site = new(0, 500, 0);

    public PropTests() : base(shippedContent: true) => StepUntil(() => Scenes.Active.Name == "Home");

    public static TheoryData<string> Lots => [.. NamesIn("Lots")];

    // Garden cells are drawn by what holds them.
    private static readonly string[] Unmatched = ["Greenery/GardenCell"];

    // A parked car draws one of four shapes at each load, and keeps one collider for all of them so the draw never
    // changes a level: each shape is drawn in turn. Up to the top of the chassis that the four share, it is solid just
    // where it is drawn; above, it is held only to be drawn wherever it is solid, for it may draw more than is solid,
    // as the cabin and mirrors that the other shapes do not share.
    private static readonly string[] DrawnInFourShapes =
    [
        "Cars/ParkedCar", "Cars/Row3", "Cars/Row5", "Cars/Row7", "Cars/WarmCar",
    ];

    private static readonly string[] CarShapes = ["Saloon", "Hatchback", "Van", "Pickup"];

    private const float AboveTheChassis = 1f;

    // A bend is drawn by the hedge that holds it, here one whose ends bushes close, as in a lane bend.
    private const string TwoBends = """
        "overrides": {
          "Look": { "components": { "BezierPathTubeRenderer": { "ringScaleByPathProgress": [[0, 1]] } } },
          "Path": { "children": [
            { "template": "Templates/Greenery/Bend", "position": [0.074, 0, 1.136], "scale": [1, 1, 1.138] },
            { "template": "Templates/Greenery/Bend", "position": [0.296, 0, 2.252], "scale": [1, 1, 1.138] }
          ] }
        },
        "children": [
          { "template": "Templates/Greenery/Bush", "scale": 1.3 },
          { "template": "Templates/Greenery/Bush", "position": [0.296, 0, 2.252], "scale": 1.3 }
        ]
        """;

    [Fact]
    public void EveryPropLoadsAndEveryObstacleShakesWhileItsColliderStays()
    {
        int shaken = 0;
        string[] folders = ["Cars", "Greenery", "Markings", "Props"];
        foreach (string name in folders.SelectMany(folder => NamesIn(folder).Select(file => $"{folder}/{file}")))
        {
            GameObject prop = Place(name);
            Step();
            if (prop.GetComponent<CrashResponder>() is { } responder)
            {
                Transform look = At($"{prop.Name}/Look").Transform;
                var (lookAtRest, propAtRest) = (look.LocalToWorld, prop.Transform.LocalToWorld);

                responder.OnCrash(null!);
                StepUntil(() => look.LocalToWorld != lookAtRest, 0.3, $"{name} shakes");
                Assert.Equal(propAtRest, prop.Transform.LocalToWorld);
                StepSeconds(1);
                Assert.Equal(lookAtRest, look.LocalToWorld);
                shaken++;
            }

            prop.Destroy();
        }

        Assert.NotEqual(0, shaken);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void EveryObstacleAndThePlayersCarAreSolidJustWhereTheyAreDrawnAtEachHeightOfACar()
    {
        var faults = new List<string>();
        string[] folders = ["Cars", "Greenery", "Props"];
        IEnumerable<string> names = folders.SelectMany(folder => NamesIn(folder).Select(file => $"{folder}/{file}"));
        foreach (string name in names.Append("Level/Car"))
        {
            GameObject prop = name switch
            {
                "Greenery/Bend" => Place("Greenery/WindingHedge", TwoBends),
                "Level/Car" => Place(name, """ "components": { "Rigidbody": { "isKinematic": true } } """),
                _ => Place(name),
            };
            StepSeconds(0.2);
            if (prop.GetComponentsInChildren<Collider>().Count > 0 && !Unmatched.Contains(name))
            {
                if (DrawnInFourShapes.Contains(name))
                {
                    Mesh[] shapes = [.. CarShapes.Select(shape => Resources.Load<Mesh>($"Models/Cars/{shape}")!)];
                    List<MeshFilter> looks =
                        [.. prop.GetComponentsInChildren<MeshFilter>().Where(look => shapes.Contains(look.SharedMesh))];
                    Assert.NotEmpty(looks);
                    for (int shape = 0; shape < shapes.Length; shape++)
                    {
                        foreach (MeshFilter look in looks)
                            look.SharedMesh = shapes[shape];

                        faults.AddRange(Outline.Compare(prop, solidWithinDrawingFrom: AboveTheChassis)
                            .Select(fault => $"{name} drawn as a {CarShapes[shape]}: {fault}"));
                    }
                }
                else
                    faults.AddRange(Outline.Compare(prop).Select(fault => $"{name}: {fault}"));
            }

            prop.Destroy();
            Step();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // But where the crossroads' road leaves it, 8 wide along x: nothing is drawn across its mouths to stop a car a
    // metre out, and the level sends back one that drives in.
    [Theory, MemberData(nameof(Lots))]
    public void ALotIsClosedInOnAllSidesButWhereARoadLeavesIt(string name)
    {
        Place($"Lots/{name}");

        for (int degrees = 0; degrees < 360; degrees += 5)
        {
            Vector3 direction = Quaternion.FromEuler(new(0, degrees, 0)) * Vector3.Forward;
            bool mouth = name == "Crossroads" && MathF.Abs(direction.Z) * 18 < MathF.Abs(direction.X) * 4;
            if (mouth)
                Assert.False(IsBlocked(new Vector3(0, 0.2f, 0), direction, 19 / MathF.Abs(direction.X)), $"{degrees}");
            else
                Assert.True(IsBlocked(new Vector3(0, 0.2f, 0), direction), $"{degrees}");
        }
    }

    // The posts of the signs where the road leaves the lot are solid as they are drawn, from a car's wheels to its
    // roof.
    [Fact]
    public void TheRoadsSignsAreSolidAsTheirPostsAtEachHeightOfACar()
    {
        Place("Town/Road");
        Step();
        foreach (float x in new[] { -4.6f, 4.6f })
            foreach (float height in new[] { 0.3f, 0.8f, 1.38f })
            {
                Vector3 from = Site + new Vector3(x, height, 2);
                Assert.True(Physics.Raycast(from, -Vector3.Forward, out RaycastHit hit, 3f), $"{x}, {height}");
                Assert.Equal(0.55f, hit.Point.Z - Site.Z, 0.01f);
            }
    }

    [Fact]
    public void TheBarrierClearsTheLaneWhenItsLockIsDeactivated()
    {
        Place("Props/Barrier");
        StepSeconds(2);
        Assert.True(IsBlocked(new Vector3(-2, 0.8f, -5), Vector3.Forward));

        At("Barrier/Lock").SetActive(false);
        StepSeconds(2);

        Assert.False(IsBlocked(new Vector3(-2, 0.8f, -5), Vector3.Forward));
    }

    [Fact]
    public void AWindingHedgeIsSolidBetweenItsPoints()
    {
        Place("Greenery/WindingHedge", """
            "overrides": { "Path": { "children": [
              { "template": "Templates/Greenery/Bend", "position": [0, 0, 4], "scale": [1, 1, 4] },
              { "template": "Templates/Greenery/Bend", "position": [3, 0, 8], "scale": [1, 1, 5] }
            ] } }
            """);
        StepSeconds(0.5);

        for (float z = 0.25f; z < 8; z += 0.5f)
            Assert.True(IsBlocked(new Vector3(-5, 0.7f, z), Vector3.Right));
        Assert.False(IsBlocked(new Vector3(-5, 0.7f, 9), Vector3.Right));
    }

    private static IEnumerable<string> NamesIn(string folder) =>
        new DirectoryInfo(Path.Combine(Repository.Content, "Templates", folder))
            .GetFiles()
            .Select(file => Path.GetFileNameWithoutExtension(file.Name))
            .Order();

    private static GameObject Place(string template, string more = "") =>
        Spawn($$"""{ "template": "Templates/{{template}}", "position": [0, {{Site.Y}}, 0], {{more}} }""");

    private static bool IsBlocked(Vector3 from, Vector3 direction, float maxDistance = 50f) =>
        Physics.Raycast(Site + from, direction, out _, maxDistance);
}
