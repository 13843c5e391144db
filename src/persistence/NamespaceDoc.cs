namespace Quillfen.Persistence;

/// <summary>Save data, the engines that store it, and values that are kept between runs.</summary>
internal static class NamespaceDoc;
