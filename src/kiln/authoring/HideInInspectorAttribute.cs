namespace Kiln;

/// <summary>The field is data, but not meant to be edited by hand.</summary>
public sealed class HideInInspectorAttribute : InspectorAttribute;
