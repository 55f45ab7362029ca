using System.Numerics;

namespace Quellora.Game.Art;

/// <summary>
/// Signed distance (in pixels; negative inside) of a shape at a point. Interface sprites are painted
/// from these, so every edge is anti-aliased the same way and outlines are exact offsets.
/// </summary>
public delegate float Sdf(Vector2 p);
