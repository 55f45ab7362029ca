using RuntimeMaterial = Quellora.Runtime.Rendering.Material;

namespace Quellora.Desktop.Rendering;

/// <summary>What makes two draws share a batch: the same uploaded mesh, submesh and material object.</summary>
internal readonly record struct DrawBatchKey(int MeshId, int Submesh, RuntimeMaterial Material);
