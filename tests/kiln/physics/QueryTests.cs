/*
 * Checks raycasts, sphere and capsule casts, overlap checks and closest points against distances
 * worked out from the props' sizes. Several tests query right after spawning or changing a
 * collider, without a step between, so the queries must see the scene as it stands at that moment.
 * Two tests differ in kind: one measures that steps, reports and queries allocate nothing, and one
 * sweeps a turned hull with rays and gathers the bad hits before it fails.
 */
namespace Kiln.Tests;

public sealed class QueryTests : PhysicsTest
{
    /// <summary>Each lies 10 along z under a scale of (1, 2, 3), and is met at the given z.</summary>
    public static TheoryData<string, float, float, float> Targets => new()
    {
        { """ "BoxCollider": { "center": [0, 0, 1] } """, 11.5f, 1f, 2f },
        { """ "SphereCollider": {} """, 8.5f, 3f, 3f },
        { """ "CapsuleCollider": {} """, 8.5f, 3f, 4f },
        { """ "CapsuleCollider": { "direction": "Z" } """, 7f, 2f, 2f },
        { """ "CapsuleCollider": { "direction": "X", "height": 8 } """, 8.5f, 8f, 3f },
    };

    /// <summary>
    /// The rows follow from how the scale acts. A box scales by axis: its centre is at 10 + 1 * 3 =
    /// 13 and its face 1.5 nearer, at 11.5. A sphere takes the largest factor: 10 - 0.5 * 3 = 8.5.
    /// A capsule takes its own axis for the length and the larger of the other two for the radius:
    /// along Z the length is 2 * 3 = 6, which puts the face at 7, and the radius is 0.5 * 2 = 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Targets))]
    public void EveryQueryAgreesOnWhereAScaledColliderIs(string collider, float face, float width, float height)
    {
        var target = Spawn($$"""
            { "name": "Target", "position": [0, 0, 10], "scale": [1, 2, 3], "components": { {{collider}} } }
            """).GetComponent<Collider>()!;
        var point = new Vector3(0, 0, face);

        // The direction has length 5, but the distance must come back in world units and not in
        // multiples of it.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward * 5f, out var ray));
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.Forward, out var sphere));
        Assert.True(Physics.CapsuleCast(Vector3.Down, Vector3.Up, 0.25f, Vector3.Forward, out var capsule));
        foreach (var (hit, radius) in new[] { (ray, 0f), (sphere, 0.5f), (capsule, 0.25f) })
        {
            Assert.Same(target, hit.Collider);
            // A cast's distance is how far the shape's centre travels, and it stops one radius
            // short of the face: 8.5 - 0.5 = 8 for the sphere row.
            Near.Equal(face - radius, hit.Distance, 1e-3f);
            Near.Equal(point, hit.Point, 1e-3f);
            Near.Equal(Vector3.Back, hit.Normal, 1e-3f);
        }

        Near.Equal(point, target.ClosestPoint(Vector3.Zero));
        // A point inside the collider is its own closest point and comes back unchanged.
        Assert.Equal(target.Bounds.Center, target.ClosestPoint(target.Bounds.Center));
        Near.Equal(new Vector2(width, height), target.Bounds.Size.XY);
        // The capsule's round end reaches 0.5 beyond its end point, so this one goes 0.01 past the
        // face and the next stays 0.01 short of it.
        Assert.True(Physics.CheckCapsule(Vector3.Zero, point - Vector3.Forward * 0.49f, 0.5f));
        Assert.False(Physics.CheckCapsule(Vector3.Zero, point - Vector3.Forward * 0.51f, 0.5f));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, out _, face - 0.01f));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Back, out _));
        Assert.False(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.Forward, out _, face - 0.51f));
    }

    [Fact]
    public void AQueryLooksPastItsAskerAndWhatThatIgnores()
    {
        var asker = Block(new(0, 0, 2), Vector3.One);
        var ignored = Block(new(0, 0, 4), Vector3.One);
        var other = Block(new(0, 0, 6), Vector3.One);
        Physics.IgnoreCollision(asker, ignored);

        Physics.Raycast(Vector3.Zero, Vector3.Forward, out var byRay, asker: asker);
        Physics.SphereCast(Vector3.Zero, 0.2f, Vector3.Forward, out var bySphere, asker: asker);
        Assert.Same(other, byRay.Collider);
        Assert.Same(other, bySphere.Collider);
        // This capsule runs through the asker and into the ignored block, but ends at 4.2, short
        // of the third block's face at 5.5.
        Assert.False(Physics.CheckCapsule(Vector3.Zero, new(0, 0, 4), 0.2f, asker: asker));
    }

    [Fact]
    public void ASphereThatClipsAnEdgeAndACapsuleThatMeetsALowWallTouchTheSurface()
    {
        Block(new(0, 0, 5.5f), new(10, 2, 1));

        Assert.True(Physics.SphereCast(new(0, 1.6f, 0), 1f, Vector3.Forward, out var hit));
        // The sphere's centre passes 0.6 above the block's edge at y = 1, z = 5. With radius 1 it
        // touches when sqrt(1 - 0.36) = 0.8 in front of it, after 4.2, and the normal points from
        // the edge to the centre.
        Near.Equal(4.2f, hit.Distance, 1e-3f);
        Near.Equal(new(0, 1, 5), hit.Point, 1e-3f);
        Near.Equal(new(0, 0.6f, -0.8f), hit.Normal, 1e-3f);

        Assert.True(Physics.CapsuleCast(new(0, 0.5f, 0), new(0, 3, 0), 0.5f, Vector3.Forward, out hit));
        Near.Equal(5f, hit.Point.Z, 1e-3f);
        // The capsule's straight side starts at 0.5 and the wall ends at 1, so they meet along a
        // line and a point anywhere on it is right.
        Assert.InRange(hit.Point.Y, 0.501f, 1.001f);
    }

    [Fact]
    public void CastsSkipWhatTheyStartInAndObeyMasksAndTheTriggerSwitch()
    {
        // The block and the sphere both enclose the origin, where First starts its casts, and must
        // not be reported.
        Block(Vector3.Zero, Vector3.One);
        Spawn<SphereCollider>();
        var (wall, trigger) = (Block(new(0, 0, 6), Vector3.One), Block(new(0, 0, 3), Vector3.One));
        trigger.IsTrigger = true;
        wall.GameObject.Layer = 3;

        Assert.Same(trigger, First(null, true));
        Assert.Same(wall, First(null, false));
        Assert.Same(wall, First(LayerMask.Only(3), true));
        // The mask rules out the wall and the switch rules out the trigger, so nothing is left to
        // hit.
        Assert.Null(First(LayerMask.Only(0), false));

        List<RaycastHit> all = [];
        // Here the sphere's centre lies outside the block, but the sphere reaches z = -0.4 and so
        // overlaps the face at -0.5. The rest is expected nearest first.
        Physics.SphereCastAll(new(0, 0, -0.6f), 0.2f, Vector3.Forward, all);
        Assert.Equal([trigger, wall], all.Select(hit => hit.Collider));

        static Collider? First(LayerMask? mask, bool triggers)
        {
            Physics.Raycast(Vector3.Zero, Vector3.Forward, out var ray, 20f, mask, triggers);
            Physics.SphereCast(Vector3.Zero, 0.2f, Vector3.Forward, out var sphere, 20f, mask, triggers);
            Assert.Same(ray.Collider, sphere.Collider);
            return ray.Collider;
        }
    }

    [Fact]
    public void QueriesSeeTransformWritesAtOnce()
    {
        var (block, part) = (Block(Vector3.Zero, Vector3.One), Block(new(0, 5, 0), Vector3.One));
        var body = Floating(new(0, 9, 0));
        part.Transform.SetParent(body.Transform);
        body.Velocity = Vector3.Up;
        Step(5);

        // Each collider is placed nearer than the one before, so it has to become the first hit.
        // They cover a block without a body, a moving body and a child of that body.
        foreach (var (collider, z) in new[] { (block, 30f), (body.GetComponent<Collider>()!, 20f), (part, 10f) })
        {
            collider.Transform.Position = new(50, 0, z);
            Assert.True(Physics.Raycast(new(50, 0, 0), Vector3.Forward, out var hit));
            Assert.Same(collider, hit.Collider);
            Near.Equal(z - 0.5f, hit.Distance);
        }

        // This destroys the Rigidbody component and not its object, so the child's collider is
        // still hit but no longer has a body.
        body.DestroyNow();
        Assert.True(Physics.Raycast(new(50, 0, 0), Vector3.Forward, out var last));
        Assert.Equal((part, null), (last.Collider, last.Rigidbody));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void ATriangleMeshIsHitOnceAndByRaysOnlyFromItsFrontEvenWhenMirrored(float scaleX)
    {
        // A scale of -1 reverses the winding of the triangles, yet the upper side must remain the
        // front.
        MeshFloor(5).Transform.LocalScale = new(scaleX, 1, 1);
        List<RaycastHit> hits = [];
        // The two triangles share the diagonal x = z. The sphere comes down close to it and meets
        // both, but the collider must be listed once.
        Physics.SphereCastAll(new(0, 3, 0.1f), 1f, Vector3.Down, hits);

        Near.Equal(new(0, 0, 0.1f), Assert.Single(hits).Point, 1e-3f);
        Assert.True(Physics.Raycast(new(1, 3, 2), Vector3.Down, out var hit));
        Near.Equal(Vector3.Up, hit.Normal);
        Assert.False(Physics.Raycast(new(1, -3, 2), Vector3.Up, out _));
    }

    [Fact]
    public void StepsReportsAndQueriesAllocateNothing()
    {
        Ground();
        var body = Body(new(0, 0.5f, 0));
        var walker = Spawn<CapsuleController>("""{ "center": [5, 1.08, 0] }""");
        body.GameObject.AddComponent<ContactCounter>();
        // This first run is not measured, so that one-time allocations are over before the
        // measured one.
        Work();

        Allocations.AssertNone(Work);
        // Two runs make 200 steps. The count shows that contacts really were reported while
        // allocations were measured.
        Assert.True(body.GetComponent<ContactCounter>()!.Count > 190);

        void Work()
        {
            for (int i = 0; i < 100; i++)
            {
                body.MovePosition(body.Position + Vector3.Forward * 0.01f);
                walker.Move(new(0.01f, -0.01f, 0));
                Physics.Raycast(Vector3.Up * 5f, Vector3.Down, out _, layerMask: LayerMask.Only(0));
                Physics.SphereCast(Vector3.Up * 5f, 1f, Vector3.Down, out _);
                Step();
            }
        }
    }

    /// <summary>
    /// The Probe copies contact points into a new array for each report, which would itself
    /// allocate, so this script just counts.
    /// </summary>
    private sealed class ContactCounter : Scriptling
    {
        public int Count { get; private set; }

        protected override void OnContact(Contact contact) => Count++;
    }

    // Far from the origin, the solver's own cast misses the nearer side of a slightly turned wheel and reports a
    // point 9 m past it for some rays that cross the rim of its end.
    [Fact]
    public void EveryRayAcrossATurnedHullMeetsItOnItsSurface()
    {
        var wheel = Spawn("""
            { "name": "Wheel", "position": [-3.05, 500, 0.15], "rotation": [0, -1, 0], "components": {
              "MeshCollider": { "convex": true, "sharedMesh": [
                { "kind": "Cylinder", "size": [0.72, 1.8, 0.72], "at": [0, 0.36, -1.2], "turn": [0, 0, 90], "sides": 12 }
              ] } } }
            """).GetComponent<Collider>()!;
        Step();

        var centre = wheel.Bounds.Center;
        var (hits, strays) = (0, new List<string>());
        foreach (var height in new[] { 0f, 0.12f, 0.24f, 0.3f })
            for (var degrees = 0; degrees < 360; degrees += 5)
            {
                var direction = Quaternion.FromEuler(0, degrees, 0) * Vector3.Forward;
                var across = Quaternion.FromEuler(0, 90, 0) * direction;
                // The cylinder lies along x, 1.8 long with a radius of 0.36, so its corners are
                // 0.97 from the centre. A sweep of 1.2 to each side goes past them from any
                // direction, and the outer rays rightly miss.
                for (var offset = -1.2f; offset <= 1.2f; offset += 0.003f)
                {
                    var from = centre + across * offset - direction * 12f + Vector3.Up * height;
                    if (!Physics.Raycast(from, direction, out var ray, 24f))
                        continue;

                    hits++;
                    var gap = Vector3.Distance(wheel.ClosestPoint(ray.Point), ray.Point);
                    var before = ray.Point - direction * 0.01f;
                    // A point that is its own closest point lies inside the hull. If that holds 1
                    // cm before the hit, the ray had already entered and the nearer side was
                    // missed.
                    if (gap > 2e-3f || wheel.ClosestPoint(before) == before)
                        strays.Add($"{degrees} degrees, {offset:f2} across: {ray.Distance:f2} along, {gap:f2} off");
                }
            }

        // Misses are skipped above, so without this check a raycast that never hit would pass.
        Assert.True(hits > 1000, $"{hits} hits");
        Assert.True(strays.Count == 0, string.Join("\n", strays));
    }
}
