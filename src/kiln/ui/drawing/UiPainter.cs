/*
 * Rebuilds the overlay list and each active canvas's scene list, then submits the scene lists that
 * hold something. Canvases are painted before GUI elements, so the GUI lands later in the overlay.
 * Painting may replace the shared atlas, so the whole pass repeats until one ends with the atlas
 * it began with, or the tries run out.
 */
using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>Fills the renderer's draw lists with the canvases, and then the immediate-mode GUI.</summary>
internal sealed class UiPainter
{
    // The first try may fill an old atlas, and the next ones a fresh one that is too small.
    private const int MostTries = 4;

    private readonly List<Vertex2D> guiCorners = [];
    private readonly List<UiVertex> guiVertices = [];

    public void Paint()
    {
        // Null differs from any atlas, so the first pass runs.
        UiAtlas? atlas = null;
        for (int tries = 0; tries < MostTries && atlas != UiAtlas.Current; tries++)
        {
            // Noted before painting, so that a replacement during the pass shows up in the loop's
            // condition; coordinates from the old atlas would not fit the new one.
            atlas = UiAtlas.Current;
            Graphics.Overlay.Clear();
            for (int i = 0; i < Canvases.Active.Count; i++)
                Paint(Canvases.Active[i]);
            for (int i = 0; i < Gui.Elements.Count; i++)
                Paint(Gui.Elements[i]);
        }

        // Submitting waits until the tries are over, so that a repeated pass does not submit a
        // list twice.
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
        // Scene lists are kept in the canvas's own space, and LocalToWorld is applied on
        // submission.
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
            // For an overlay the density is divided out of the scale: a scale of 3 at density 2
            // passes 1.5.
            graphic.Prepare(rect, density, isOverlay ? scale / density : scale);
            if (isOverlay && graphic.SnapsToPixels)
                toList.Translation = Vector3.Round(toList.Translation);

            graphic.Placed.AddTo(list, graphic, toList, alpha);
        }
    }

    private void Paint(in GuiElement element)
    {
        guiVertices.Clear();
        GuiPainter.Build(guiVertices, element);
        guiCorners.Clear();
        // The identity matrix leaves positions as built; only the element's colour is applied.
        Span<Vertex2D> placed = PlacedTriangles.Place(
            guiCorners, CollectionsMarshal.AsSpan(guiVertices), Matrix4x4.Identity, element.Color);
        Graphics.Overlay.AddTriangles(element.Texture ?? UiAtlas.Current.Texture, placed);
    }
}
