namespace Kiln.Testing;

/// <summary>What every test project shares.</summary>
internal static class NamespaceDoc;
