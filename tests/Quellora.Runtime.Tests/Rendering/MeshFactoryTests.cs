using System.Numerics;
using Quellora.Runtime.Rendering;

namespace Quellora.Runtime.Tests.Rendering;

public sealed class MeshFactoryTests
{
    public static TheoryData<string> Meshes => new() { "tile", "double", "rounded", "box", "plane" };

    private static Mesh Make(string kind) => kind switch
    {
        "tile" => MeshFactory.CreateTile(new Vector3(0.75f, 0.5f, 1f)),
        "double" => MeshFactory.CreateTile(new Vector3(1.5f, 0.5f, 1f)),
        "rounded" => MeshFactory.CreateRoundedTile(new Vector3(0.75f, 0.5f, 1f), segments: 3),
        "box" => MeshFactory.CreateBox(new Vector3(2f, 1f, 3f)),
        _ => MeshFactory.CreatePlane(2f, 1f),
    };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Every_triangle_faces_outwards_and_agrees_with_its_vertex_normals(string kind)
    {
        var mesh = Make(kind);
        Assert.Equal(mesh.VertexCount, mesh.Normals.Length);
        Assert.Equal(mesh.VertexCount, mesh.Uv.Length);
        var triangles = mesh.GetAllTriangles();
        Assert.NotEmpty(triangles);
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var a = mesh.Vertices[triangles[i]];
            var b = mesh.Vertices[triangles[i + 1]];
            var c = mesh.Vertices[triangles[i + 2]];
            var facing = Vector3.Cross(b - a, c - a);
            var normal = mesh.Normals[triangles[i]] + mesh.Normals[triangles[i + 1]] + mesh.Normals[triangles[i + 2]];
            Assert.True(Vector3.Dot(facing, normal) > 0f, $"triangle {i / 3} of {kind} is turned inwards");
            if (kind != "plane") Assert.True(Vector3.Dot(facing, (a + b + c) / 3f) > 0f, $"triangle {i / 3} of {kind} faces the centre");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tile_is_its_size_with_an_ivory_front_over_a_thinner_back(bool rounded)
    {
        var size = new Vector3(0.75f, 0.5f, 1f);
        var mesh = rounded
            ? MeshFactory.CreateRoundedTile(size, bevel: 0.08f, backFraction: 0.4f)
            : MeshFactory.CreateTile(size, bevel: 0.08f, backFraction: 0.4f);
        var (min, max) = mesh.Bounds;
        Assert.InRange(Vector3.Distance(max - min, size), 0f, 1e-4f);
        Assert.Equal(2, mesh.SubMeshCount);
        float split = -0.25f + 0.5f * 0.4f;
        foreach (int index in mesh.GetTriangles(MeshFactory.TileBackSubmesh)) Assert.True(mesh.Vertices[index].Y <= split + 1e-5f);
        foreach (int index in mesh.GetTriangles(MeshFactory.TileFrontSubmesh)) Assert.True(mesh.Vertices[index].Y >= split - 1e-5f);

        // The top maps the image upright: its top-left at (−x, +z), as seen from above.
        int topLeft = Array.FindIndex(mesh.Vertices, v => v == new Vector3(-0.375f + 0.08f, 0.25f, 0.5f - 0.08f));
        int bottomRight = Array.FindIndex(mesh.Vertices, v => v == new Vector3(0.375f - 0.08f, 0.25f, -0.5f + 0.08f));
        Assert.True(topLeft >= 0 && bottomRight >= 0);
        Assert.True(mesh.Uv[topLeft].X < mesh.Uv[bottomRight].X);
        Assert.True(mesh.Uv[topLeft].Y < mesh.Uv[bottomRight].Y);
    }

    [Fact]
    public void Changing_a_mesh_bumps_its_version_and_bad_indices_are_refused()
    {
        var mesh = MeshFactory.CreatePlane(1f, 1f);
        int version = mesh.Version;
        mesh.SubMeshCount = 2;
        mesh.SetTriangles(mesh.GetTriangles(0), 1);
        Assert.True(mesh.Version > version);
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles(new[] { 0, 1, 9 }, 0));
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles(new[] { 0, 1 }, 0));
    }

    [Fact]
    public void A_cloned_material_keeps_its_settings_but_changes_alone()
    {
        var original = new Quellora.Runtime.Rendering.Material("Ivory") { Texture = "tile/ivory", Color = Maths.Color.FromHex("#F4EEDC") };
        original.SetFloat("_OutlineWidth", 2f);
        original.SetColor("_OutlineColor", Maths.Color.White);
        var copy = original.Clone();
        copy.SetFloat("_OutlineWidth", 5f);
        copy.Texture = null;
        Assert.Equal(2f, original.GetFloat("_OutlineWidth"));
        Assert.Equal(5f, copy.GetFloat("_OutlineWidth"));
        Assert.Equal(Maths.Color.White, copy.GetColor("_OutlineColor"));
        Assert.Equal("tile/ivory", original.Texture);
        Assert.Equal(0f, copy.GetFloat("_Missing"));
    }
}
