/*
 * Rewrites a text's mesh in place, taking each run of six vertices as one letter and turning it
 * about the centre of its bounding box.
 */
using System.Runtime.InteropServices;

namespace Quillfen.Foundation;

/// <summary>Turns each letter of a UI text about its own centre.</summary>
[ComponentMenu("UI/Effects/Rotate Text Letters"), Requires<Text>]
public sealed class RotateTextLetters : MeshEffect
{
    private const int VerticesPerLetter = 6;

    /// <summary>Euler angles in degrees.</summary>
    [Authored] private Vector3 rotation = new(0f, 0f, 90f);

    public override void ModifyMesh(List<UiVertex> vertices)
    {
        if (!IsActiveAndEnabled)
            return;

        Quaternion turn = Quaternion.FromEuler(rotation);
        // An incomplete run at the end stays as it is: of 8 vertices, only the first 6 turn.
        for (int start = 0; start + VerticesPerLetter <= vertices.Count; start += VerticesPerLetter)
        {
            Span<UiVertex> letter = CollectionsMarshal.AsSpan(vertices).Slice(start, VerticesPerLetter);
            // Starts from a vertex, because a box begun at the origin would stretch to include it
            // and shift the pivot.
            var box = new Bounds(letter[0].Position, Vector3.Zero);
            foreach (UiVertex vertex in letter)
                box.Encapsulate(vertex.Position);
            foreach (ref UiVertex vertex in letter)
                vertex.Position = box.Center + turn * (vertex.Position - box.Center);
        }
    }
}
