namespace Quellora.Runtime.Tests.Scene;

/// <summary>Lifecycle calls in order; a plain reference so template copies share it.</summary>
public sealed class Journal : List<string>;
