using System.Numerics;
using Quellora.Runtime.Maths;

namespace Quellora.Runtime.UI;

/// <summary>One vertex of an interface mesh: a point in the element's own space, its colour and its sprite coordinate (0–1, y up).</summary>
public readonly record struct UiVertex(Vector3 Position, Color Color, Vector2 Uv);
