namespace Quillfen.Flow;

/// <summary>Sets something to a value between two.</summary>
public abstract class LerpBase : Scriptling
{
    /// <param name="t">0 for the first value and 1 for the second. It is not clamped.</param>
    public abstract void Lerp(float t);
}
