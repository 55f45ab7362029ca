/*
 * Checks the two static mesh helpers of the outline without an engine, on small meshes built in
 * memory. SmoothNormals returns one normal per vertex, shared by vertices at the same position,
 * and CombineSubmeshes appends a submesh holding the triangles of the others when its conditions
 * are met.
 */
using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Effects;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Tests.Effects;

/// <summary>The normals the outline is pushed out along, and the submesh that lets it cover the whole object.</summary>
public sealed class SmoothNormalsTests
{
    [Fact]
    public void A_cube_of_four_vertices_a_face_gets_one_corner_normal_for_each_group_of_three()
    {
        // Six faces of four vertices make 24, and eight corners of three vertices make the same
        // 24.
        var cube = MeshFactory.CreateBox(new Vector3(2f, 1f, 3f));
        Assert.Equal(24, cube.VertexCount);

        var smooth = Highlight.SmoothNormals(cube);

        var groups = Enumerable.Range(0, cube.VertexCount).GroupBy(i => cube.Vertices[i]).ToList();
        Assert.Equal(8, groups.Count);
        foreach (var group in groups)
        {
            Assert.Equal(3, group.Count());
            // The three face normals meeting at a corner sum to its signs; the box's proportions do not matter.
            var corner = Vector3.Normalize(new Vector3(MathF.Sign(group.Key.X), MathF.Sign(group.Key.Y), MathF.Sign(group.Key.Z)));
            // For the corner at (1, 0.5, 1.5) the signs are (1, 1, 1), so all three vertices get
            // about 0.577 on each axis.
            foreach (int i in group) AssertClose(corner, smooth[i]);
        }
        Assert.Equal(24, smooth.Count);
    }

    [Fact]
    public void Vertices_alone_at_their_positions_keep_their_own_normals()
    {
        var mesh = new Mesh("Fan")
        {
            Vertices = new[] { new Vector3(0f, 0f, 0f), new Vector3(1f, 0f, 0f), new Vector3(0f, 0f, 1f), new Vector3(1f, 0.5f, 1f) },
            Normals = new[] { Vector3.UnitY, Vector3.Normalize(new Vector3(1f, 1f, 0f)), Vector3.UnitZ, -Vector3.UnitX },
        };

        Assert.Equal(mesh.Normals, Highlight.SmoothNormals(mesh));
    }

    [Fact]
    public void The_combined_submesh_holds_every_triangle_and_is_added_only_when_the_materials_cover_each_submesh()
    {
        var front = new Material("Front");
        var back = new Material("Back");
        var tile = TileMesh.Create(new Vector3(1f, 0.7f, 1.35f));
        // Taken before the calls below change the mesh. The order counts: submesh 0's triangles,
        // then submesh 1's.
        var expected = tile.GetTriangles(0).Concat(tile.GetTriangles(1)).ToArray();

        Highlight.CombineSubmeshes(tile, new[] { front });
        Assert.Equal(2, tile.SubMeshCount); // more submeshes than materials: left as it is

        Highlight.CombineSubmeshes(tile, new[] { front, back });
        Assert.Equal(3, tile.SubMeshCount);
        Assert.Equal(expected, tile.GetTriangles(2));

        var plane = MeshFactory.CreatePlane(1f, 1f);
        // Two materials are enough for one submesh, so here it is the single submesh, not the
        // material count, that stops the addition.
        Highlight.CombineSubmeshes(plane, new[] { front, back });
        Assert.Equal(1, plane.SubMeshCount); // one submesh covers everything already
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");
    }
}
