namespace Kiln;

/// <summary>One static call, as <see cref="HeadlessJavaRuntime"/> received it.</summary>
public sealed record JavaCall(string ClassName, string Method, IReadOnlyList<object?> Arguments);
