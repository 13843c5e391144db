namespace Kiln;

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresAttribute<T>() : RequiresAttribute(typeof(T)) where T : Scriptling;
