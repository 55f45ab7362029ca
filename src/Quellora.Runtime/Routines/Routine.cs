using System.Collections;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Routines;

/// <summary>
/// A running routine: an iterator that yields <c>null</c> (one frame), an <see cref="IWait"/>, another
/// <see cref="Routine"/> or a nested iterator (both waited for until they end).
/// </summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Frames = new();
    internal object? Waiting;
    internal long ResumeFrame;

    internal Routine(Component owner, IEnumerator body, string? name)
    {
        Owner = owner;
        Name = name;
        Frames.Push(body);
    }

    public Component Owner { get; }
    public string? Name { get; }
    public bool IsRunning { get; internal set; } = true;
}
