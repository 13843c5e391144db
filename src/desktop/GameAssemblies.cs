using System.Reflection;

namespace Quillfen.Desktop;

/// <summary>The layers whose components, assets and start-up hooks the content may name.</summary>
internal static class GameAssemblies
{
    private static readonly string[] Layers = ["Foundation", "Persistence", "Flow", "World", "App", "Game"];

    public static IReadOnlyList<Assembly> All => [.. Layers.Select(layer => Assembly.Load($"Quillfen.{layer}"))];
}
