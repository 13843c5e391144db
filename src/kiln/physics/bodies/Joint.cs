namespace Kiln;

/// <summary>Records that this object's body belongs with another. It exerts no force.</summary>
[Requires<Rigidbody>]
public sealed class Joint : Scriptling
{
    [Authored] public Rigidbody? ConnectedBody { get; set; }
}
