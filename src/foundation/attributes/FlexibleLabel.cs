namespace Quillfen.Foundation;

/// <summary>Lets the field's label take the width that it needs.</summary>
public sealed class FlexibleLabel : InspectorAttribute;
