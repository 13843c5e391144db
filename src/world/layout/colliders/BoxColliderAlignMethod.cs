namespace Quillfen.World;

/// <summary>Where a <see cref="PointsLineCollider"/> puts its boxes.</summary>
public enum BoxColliderAlignMethod
{
    /// <summary>On the line, lengthened at each bend so that neighbours overlap.</summary>
    Center,

    /// <summary>Beside the line, on the segment's -x side.</summary>
    Inner,

    /// <summary>Beside the line, on the segment's +x side.</summary>
    Outter,
}
