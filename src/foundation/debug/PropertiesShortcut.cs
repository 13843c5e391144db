namespace Quillfen.Foundation;

/// <summary>Marks an object that gathers other components' fields for authors. In play it removes itself.</summary>
public sealed class PropertiesShortcut : Scriptling
{
    protected override void OnFirstFrame() => Destroy();
}
