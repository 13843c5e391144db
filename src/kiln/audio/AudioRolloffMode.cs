namespace Kiln;

/// <summary>How a spatial source grows quieter between its minimum and maximum distance.</summary>
public enum AudioRolloffMode
{
    /// <summary>Half as loud at twice the distance, and no quieter beyond the maximum.</summary>
    Logarithmic,

    /// <summary>Evenly down to silence at the maximum.</summary>
    Linear,
}
