namespace Kiln;

/// <summary>
/// Marks a static that may change and yet stays out of a <see cref="PerRun{T}"/>, because no run can tell what an
/// earlier one did to it. The reason says why.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class SpansRunsAttribute(string reason) : Attribute
{
    public string Reason => reason;
}
