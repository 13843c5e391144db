namespace Quillfen.World;

/// <summary>A marker for authoring tools. It does nothing in play.</summary>
public sealed class ChildrenTransformer : Scriptling
{
    [Authored] public int ChildrenDepth { get; set; }
}
