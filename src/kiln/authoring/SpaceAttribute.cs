namespace Kiln;

/// <summary>A gap above the field.</summary>
public sealed class SpaceAttribute : InspectorAttribute;
