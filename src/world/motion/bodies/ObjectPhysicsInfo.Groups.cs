/*
 * Sorts the hierarchy's bodies into groups by walking their joints from owner to connected body.
 * The groups are found at first use and kept until Refresh clears them, so joints added or removed
 * meanwhile do not show. Lookups scan the groups for the body.
 */
namespace Quillfen.World;

// Which bodies are tied together by joints.
public sealed partial class ObjectPhysicsInfo
{
    private List<ConnectedRigidbodyGroup>? connectedRigidbodyGroups;

    /// <summary>
    /// No body is in two groups, and one that neither has a joint nor is reached by one is in none. A joint may lead
    /// out of the hierarchy.
    /// </summary>
    public List<ConnectedRigidbodyGroup> ConnectedRigidbodyGroups => connectedRigidbodyGroups ??= FindGroups();

    public ConnectedRigidbodyGroup? GetConnectedRigidbodyGroupFor(Rigidbody? body) =>
        body.IsMissing() ? null : GroupOf(body, ConnectedRigidbodyGroups);

    private static ConnectedRigidbodyGroup? GroupOf(Rigidbody body, List<ConnectedRigidbodyGroup> groups)
    {
        foreach (ConnectedRigidbodyGroup group in groups)
        {
            if (group.Rigidbodies.Contains(body))
                return group;
        }

        return null;
    }

    private static void FollowJoints(Rigidbody? body, List<Rigidbody> reached)
    {
        // Checking before adding ends the walk on a ring of joints, which would otherwise recurse
        // without end.
        if (body.IsMissing() || reached.Contains(body))
            return;

        reached.Add(body);
        foreach (Joint joint in body.GetComponents<Joint>())
            FollowJoints(joint.ConnectedBody, reached);
    }

    private List<ConnectedRigidbodyGroup> FindGroups()
    {
        List<ConnectedRigidbodyGroup> groups = [];
        foreach (Rigidbody body in Rigidbodies)
        {
            // A body without a joint gets in only when another's walk reaches it.
            if (body.IsMissing() || body.GetComponent<Joint>() is null || GroupOf(body, groups) is not null)
                continue;

            var found = new ConnectedRigidbodyGroup();
            FollowJoints(body, found.Rigidbodies);

            // Joints are followed one way, so a walk can run into an earlier group. With A joined
            // to C and B to C, A's walk makes [A, C]; B's finds [B, C], touches that group through
            // C, and it becomes [A, C, B].
            ConnectedRigidbodyGroup[] touched =
                [.. found.Rigidbodies.Select(member => GroupOf(member, groups)).OfType<ConnectedRigidbodyGroup>()];
            if (touched is not [var first, ..])
            {
                groups.Add(found);
                continue;
            }

            first.MergeWith(found.Rigidbodies);
            foreach (ConnectedRigidbodyGroup other in touched)
            {
                // A group touched through several members is listed once for each; Remove succeeds
                // only the first time, so it is merged once.
                if (other != first && groups.Remove(other))
                    first.MergeWith(other.Rigidbodies);
            }
        }

        return groups;
    }

    public sealed class ConnectedRigidbodyGroup
    {
        public List<Rigidbody> Rigidbodies { get; } = [];

        /// <summary>Appends, in order, the bodies that are not in the group yet.</summary>
        public void MergeWith(IEnumerable<Rigidbody>? others)
        {
            foreach (Rigidbody body in others ?? [])
            {
                if (!Rigidbodies.Contains(body))
                    Rigidbodies.Add(body);
            }
        }

        public override string ToString() => $"Connected [{string.Join(", ", Rigidbodies)}]";
    }
}
