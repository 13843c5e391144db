/*
 * Checks that Instantiate gives an asset copy its own data. Each mesh or texture is filled by
 * code, copied, and then the source is wiped, so a buffer shared between the two would show up as
 * lost content.
 */
namespace Kiln.Tests;

/// <summary>What code has put into an asset is not among its data fields, and must be copied all the same.</summary>
public sealed class AssetCopyTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMeshKeepsWhatCodeWroteAndSharesNothing(bool beganAsShapes)
    {
        // A mesh made from shapes could be rebuilt from them, and the copy would then hold the box
        // instead of the triangle written below.
        Mesh mesh = beganAsShapes ? Mesh.FromShapes(new Shape()) : new Mesh();
        mesh.Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        mesh.Triangles = [0, 2, 1];

        Mesh copy = mesh.Instantiate();
        mesh.Clear();

        Assert.Equal([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], copy.Vertices);
        Assert.Equal([0, 2, 1], copy.Triangles);
    }

    [Fact]
    public void ATextureKeepsItsPixelsAndSharesNone()
    {
        // Repeats is set to false so that the copy has to carry the setting over.
        var texture = new Texture2D(3, 2, TextureFormat.Rgb24) { Repeats = false };
        texture.SetPixel(2, 1, new Color32(1, 2, 3));

        Texture2D copy = texture.Instantiate();
        texture.Fill(default);

        Assert.Equal((3, 2, TextureFormat.Rgb24, false), (copy.Width, copy.Height, copy.Format, copy.Repeats));
        Assert.Equal(new Color32(1, 2, 3), copy.GetPixel(2, 1));
    }

    [Fact]
    public void ARenderTextureKeepsItsSize() => Assert.Equal(5, new RenderTexture(5, 4).Instantiate().Width);
}
