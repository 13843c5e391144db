namespace Kiln;

public enum FogMode
{
    /// <summary>Thickens evenly from the start distance to the end distance. The only kind that is drawn.</summary>
    Linear = 1,

    Exponential = 2,
}
