namespace Quillfen.App;

/// <summary>The place of an object in one language.</summary>
public sealed class PositionByLanguage : ContentByLanguage
{
    [Authored] public Vector3 LocalPosition { get; set; }
}
