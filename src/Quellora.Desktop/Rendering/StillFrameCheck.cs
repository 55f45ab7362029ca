using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Rendering;
using Raylib = Raylib_cs.Raylib;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// Tells whether what the mesh pass draws this frame, apart from where the instances stand (the merged
/// batches compare that themselves), is the same as the frame before: the camera, the light, the
/// window's size and the batches with their looks and instance counts.
/// </summary>
internal sealed class StillFrameCheck
{
    private readonly List<(int Order, MaterialLook Look, int Count)> _batches = new();
    private (Vector3 Position, Quaternion Rotation, float Fov, float Aspect, Vector2 Shift) _camera;
    private (Vector3 Direction, Color Color, Color Ambient, float Intensity) _light;
    private (int Width, int Height) _size;

    /// <summary>Compares this frame with the last one and remembers it; true when anything differs.</summary>
    public bool Changed(Camera camera, DirectionalLight light, List<DrawBatch> batches)
    {
        bool changed = false;
        var cameraNow = (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView, camera.Aspect, camera.PictureShift);
        if (cameraNow != _camera) { _camera = cameraNow; changed = true; }
        var lightNow = (light.Direction, light.Color, light.Ambient, light.Intensity);
        if (lightNow != _light) { _light = lightNow; changed = true; }
        var sizeNow = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (sizeNow != _size) { _size = sizeNow; changed = true; }

        if (_batches.Count != batches.Count) changed = true;
        for (int i = 0; i < batches.Count; i++)
        {
            var entry = (batches[i].Order, batches[i].Look, batches[i].Count);
            if (i < _batches.Count)
            {
                if (_batches[i] == entry) continue;
                _batches[i] = entry;
            }
            else _batches.Add(entry);
            changed = true;
        }
        if (_batches.Count > batches.Count) _batches.RemoveRange(batches.Count, _batches.Count - batches.Count);
        return changed;
    }
}
