namespace Quillfen.Foundation;

/// <summary>Marks an object that carries an author's note. In play it removes itself.</summary>
public sealed class EditorComment : Scriptling
{
    protected override void OnCreate() => Destroy();
}
