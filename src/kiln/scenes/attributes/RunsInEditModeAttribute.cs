namespace Kiln;

/// <summary>The class also gets its hooks while <see cref="Application.IsPlaying"/> is off.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsInEditModeAttribute : Attribute;
