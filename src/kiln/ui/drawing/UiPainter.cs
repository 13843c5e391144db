using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>Fills the renderer's draw lists with the canvases, and then the immediate-mode GUI.</summary>
internal sealed class UiPainter
{
    // The first try may fill an old atlas, and the next ones a fresh one that is too small.
    private const int MostTries = 4;

    private readonly List<Vertex2D> corners = [];
    private readonly List<UiVertex> guiVertices = [];

    public void Paint()
    {
        UiAtlas? atlas = null;
        for (int tries = 0; tries < MostTries && atlas != UiAtlas.Current; tries++)
        {
            atlas = UiAtlas.Current;
            Graphics.Overlay.Clear();
            for (int i = 0; i < Canvases.Active.Count; i++)
                Paint(Canvases.Active[i]);
            for (int i = 0; i < Gui.Elements.Count; i++)
                Paint(Gui.Elements[i]);
        }

        foreach (Canvas canvas in Canvases.Active)
        {
            if (canvas.IsOverlay || canvas.SceneList.IsEmpty)
                continue;

            Camera? only = canvas.RenderMode == RenderMode.ScreenSpaceCamera ? canvas.WorldCamera : null;
            Graphics.Submit(new(canvas.SceneList, canvas.Transform.LocalToWorld, canvas.GameObject.Layer, only));
        }
    }

    private void Paint(Canvas canvas)
    {
        bool isOverlay = canvas.IsOverlay;
        canvas.SceneList.Clear();
        DrawList list = isOverlay ? Graphics.Overlay : canvas.SceneList;
        Matrix4x4 worldToList = isOverlay ? Matrix4x4.Identity : canvas.Transform.WorldToLocal;
        float density = canvas.FillsScreen
            ? canvas.ScaleFactor
            : UiSpace.DensityOf(canvas.Transform, canvas.EventCamera);

        foreach (var (graphic, rect, alpha, _) in canvas.Items)
        {
            if (alpha <= 0f || graphic.IsDestroyed)
                continue;

            Matrix4x4 toList = graphic.Transform.LocalToWorld * worldToList;
            float scale = MathF.Max(toList.X.AsVector3().Length(), toList.Y.AsVector3().Length());
            graphic.Prepare(rect, density, isOverlay ? scale / density : scale);
            if (isOverlay && graphic.SnapsToPixels)
                toList.Translation = Vector3.Round(toList.Translation);

            Draw(list, graphic, toList, alpha);
        }
    }

    private void Draw(DrawList list, Graphic graphic, in Matrix4x4 toList, float alpha)
    {
        Texture atlas = UiAtlas.Current.Texture, texture = graphic.OwnTexture ?? atlas;
        if (graphic.CopiedShadow is { Color.A: > 0f } shadow)
        {
            Matrix4x4 shifted = Matrix4x4.CreateTranslation(shadow.Offset.WithZ(0f)) * toList;
            Span<Vertex2D> copy = Place(graphic.Vertices, shifted, shadow.Color.WithAlpha(shadow.Color.A * alpha));
            foreach (ref Vertex2D corner in copy)
                corner.Color = (Color32)shadow.Color with { A = corner.Color.A };
            list.AddTriangles(texture, copy, graphic.Material);
        }

        Color tint = graphic.Tint.WithAlpha(graphic.Tint.A * alpha);
        list.AddTriangles(texture, Place(graphic.Vertices, toList, tint), graphic.Material);
        Span<UiVertex> ring = CollectionsMarshal.AsSpan(graphic.RingVertices);
        list.AddTriangles(atlas, Place(ring, toList, Color.White.WithAlpha(alpha)), graphic.Material);
    }

    private void Paint(in GuiElement element)
    {
        guiVertices.Clear();
        GuiPainter.Build(guiVertices, element);
        Span<Vertex2D> placed = Place(CollectionsMarshal.AsSpan(guiVertices), Matrix4x4.Identity, element.Color);
        Graphics.Overlay.AddTriangles(element.Texture ?? UiAtlas.Current.Texture, placed);
    }

    /// <summary>Moves and tints vertices into scratch storage, which holds them until the next call.</summary>
    private Span<Vertex2D> Place(ReadOnlySpan<UiVertex> vertices, in Matrix4x4 matrix, Color tint)
    {
        CollectionsMarshal.SetCount(corners, vertices.Length);
        Span<Vertex2D> placed = CollectionsMarshal.AsSpan(corners);

        // Neighbours mostly share a colour, so it is tinted only when it changes.
        Color32 plain = default, tinted = default;
        for (int i = 0; i < vertices.Length; i++)
        {
            if (vertices[i].Color != plain)
                (plain, tinted) = (vertices[i].Color, (Color)vertices[i].Color * tint);
            placed[i] = new(Vector3.Transform(vertices[i].Position, matrix).XY, vertices[i].Uv, tinted);
        }

        return placed;
    }
}
