namespace Kiln;

/// <summary>Alters the triangles of the graphic on its object each time they are built, while it is enabled.</summary>
[RunsInEditMode, Requires<RectTransform>]
public abstract class MeshEffect : Scriptling
{
    private RectTransform? watched;

    protected Graphic? Graphic => GetComponent<Graphic>();

    /// <summary>Edits the list in place. Every three vertices are a triangle; a text has six for each glyph.</summary>
    public abstract void ModifyMesh(List<UiVertex> vertices);

    /// <summary>Called while enabled, when the width or height of the object's rectangle has changed.</summary>
    protected virtual void OnRectResized()
    {
    }

    protected override void OnActivate()
    {
        watched = GetComponent<RectTransform>();
        watched?.Resized += OnRectResized;
        Graphic?.SetVerticesDirty();
    }

    protected override void OnDeactivate()
    {
        watched?.Resized -= OnRectResized;
        Graphic?.SetVerticesDirty();
    }
}
