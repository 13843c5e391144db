namespace Quillfen.Foundation;

/// <summary>Gives the field's label a line of its own.</summary>
public sealed class SingleLineLabel : InspectorAttribute;
