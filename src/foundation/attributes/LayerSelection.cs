namespace Quillfen.Foundation;

/// <summary>The field's value is chosen among the scene layers.</summary>
public sealed class LayerSelection : InspectorAttribute;
