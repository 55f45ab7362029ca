namespace Quellora.Game.Art;

/// <summary>A colour of the painted art: one byte a channel, alpha last, as the painted images store it.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A);
