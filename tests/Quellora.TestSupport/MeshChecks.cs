using System.Numerics;
using Quellora.Runtime.Rendering;
using Xunit;

namespace Quellora.Testing;

/// <summary>Checks on the shape of a mesh that hold for every mesh the game draws.</summary>
public static class MeshChecks
{
    /// <summary>
    /// Every triangle turns the way its vertex normals point and, on a <paramref name="closed"/> mesh
    /// around its origin, away from the centre.
    /// </summary>
    public static void AssertFacesOutward(Mesh mesh, string label, bool closed)
    {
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
            Assert.True(Vector3.Dot(facing, normal) > 0f, $"triangle {i / 3} of {label} is turned inwards");
            if (closed) Assert.True(Vector3.Dot(facing, (a + b + c) / 3f) > 0f, $"triangle {i / 3} of {label} faces the centre");
        }
    }
}
