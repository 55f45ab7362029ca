namespace Quellora.Runtime.Tests.Objects;

/// <summary>Lifecycle calls in order; a plain reference so template copies share it.</summary>
public sealed class Journal : List<string>;
