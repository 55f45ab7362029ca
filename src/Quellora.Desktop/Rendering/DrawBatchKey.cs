using RuntimeMaterial = Quellora.Runtime.Rendering.Material;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// What makes two draws share a batch: the same uploaded mesh and submesh, and the same look, or for
/// a material being faded (<see cref="Fading"/>) the same material object, so a fade does not make a
/// new batch every frame.
/// </summary>
internal readonly record struct DrawBatchKey(int MeshId, int Submesh, MaterialLook Look, RuntimeMaterial? Fading);
