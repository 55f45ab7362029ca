/*
 * Checks the meshes MeshFactory builds, the rules Mesh applies to its triangle lists, and the
 * independence of a cloned Material. The tests need no engine or host, as they work on the objects
 * directly.
 */
using System.Numerics;
using Quellora.Runtime.Rendering;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.Rendering;

public sealed class MeshFactoryTests
{
    public static TheoryData<string> Meshes => new() { "box", "plane" };

    private static Mesh Make(string kind) => kind switch
    {
        "box" => MeshFactory.CreateBox(new Vector3(2f, 1f, 3f)),
        _ => MeshFactory.CreatePlane(2f, 1f),
    };

    /// <summary>
    /// The plane is an open sheet, so only the box is checked as a closed surface.
    /// </summary>
    [Theory]
    [MemberData(nameof(Meshes))]
    public void Every_triangle_faces_outwards_and_agrees_with_its_vertex_normals(string kind) =>
        MeshChecks.AssertFacesOutward(Make(kind), kind, closed: kind != "plane");

    [Fact]
    public void Changing_a_mesh_bumps_its_version_and_bad_indices_are_refused()
    {
        var mesh = MeshFactory.CreatePlane(1f, 1f);
        int version = mesh.Version;
        mesh.SubMeshCount = 2;
        // Submesh 1 exists only because the count was raised to 2 first; it reuses the triangles
        // of submesh 0.
        mesh.SetTriangles(mesh.GetTriangles(0), 1);
        Assert.True(mesh.Version > version);
        // Index 9 points past the plane's vertices, and the two indices in the next call do not
        // make a whole triangle.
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
        // The clone needs its own property storage, or this 5 would also replace the original's 2.
        copy.SetFloat("_OutlineWidth", 5f);
        copy.Texture = null;
        Assert.Equal(2f, original.GetFloat("_OutlineWidth"));
        Assert.Equal(5f, copy.GetFloat("_OutlineWidth"));
        Assert.Equal(Maths.Color.White, copy.GetColor("_OutlineColor"));
        Assert.Equal("tile/ivory", original.Texture);
        // A float that was never set reads as 0 instead of throwing.
        Assert.Equal(0f, copy.GetFloat("_Missing"));
    }
}
