/*
 * Checks the generated tile meshes, both bevelled and rounded. One test has the shared mesh checks
 * confirm that the surfaces are closed and face outwards; the other measures the size, the split
 * between the front and back submeshes, and how the image lies on the top.
 */
using System.Numerics;
using Quellora.Game.Board;
using Quellora.Testing;

namespace Quellora.Game.Tests.Board;

public sealed class TileMeshTests
{
    [Theory]
    [InlineData("tile")]
    [InlineData("double")]
    [InlineData("rounded")]
    public void Every_triangle_faces_outwards_and_agrees_with_its_vertex_normals(string kind)
    {
        var mesh = kind switch
        {
            "tile" => TileMesh.Create(new Vector3(0.75f, 0.5f, 1f)),
            "double" => TileMesh.Create(new Vector3(1.5f, 0.5f, 1f)),
            _ => TileMesh.CreateRounded(new Vector3(0.75f, 0.5f, 1f), segments: 3),
        };
        MeshChecks.AssertFacesOutward(mesh, kind, closed: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tile_is_its_size_with_an_ivory_front_over_a_thinner_back(bool rounded)
    {
        var size = new Vector3(0.75f, 0.5f, 1f);
        var mesh = rounded
            ? TileMesh.CreateRounded(size, bevel: 0.08f, backFraction: 0.4f)
            : TileMesh.Create(size, bevel: 0.08f, backFraction: 0.4f);
        var (min, max) = mesh.Bounds;
        Assert.InRange(Vector3.Distance(max - min, size), 0f, 1e-4f);
        Assert.Equal(2, mesh.SubMeshCount);
        // The bottom is at -0.25 and the back takes 0.4 of the 0.5 height, which puts the seam at
        // -0.05. Both submeshes may have vertices on the seam, hence the small tolerance either
        // way.
        float split = -0.25f + 0.5f * 0.4f;
        foreach (int index in mesh.GetTriangles(TileMesh.BackSubmesh)) Assert.True(mesh.Vertices[index].Y <= split + 1e-5f);
        foreach (int index in mesh.GetTriangles(TileMesh.FrontSubmesh)) Assert.True(mesh.Vertices[index].Y >= split - 1e-5f);

        // The top maps the image upright: its top-left at (−x, +z), as seen from above.
        int topLeft = Array.FindIndex(mesh.Vertices, v => v == new Vector3(-0.375f + 0.08f, 0.25f, 0.5f - 0.08f));
        int bottomRight = Array.FindIndex(mesh.Vertices, v => v == new Vector3(0.375f - 0.08f, 0.25f, -0.5f + 0.08f));
        // `FindIndex` gives -1 when no vertex matches exactly, so both corners must be found
        // before they index `Uv`.
        Assert.True(topLeft >= 0 && bottomRight >= 0);
        Assert.True(mesh.Uv[topLeft].X < mesh.Uv[bottomRight].X);
        // V grows downwards here: the top-left corner has the smaller value on both axes.
        Assert.True(mesh.Uv[topLeft].Y < mesh.Uv[bottomRight].Y);
    }

}
