namespace Kiln;

/// <summary>A note on how tools should present a data field. Loading and play ignore it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public abstract class InspectorAttribute : Attribute;
