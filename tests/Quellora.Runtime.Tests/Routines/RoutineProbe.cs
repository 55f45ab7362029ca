/*
 * Supplies a lazy iterator that notes the frame on its first step and after each wait, so n waits
 * give n + 1 entries.
 */
using System.Collections;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Tests.Routines;

/// <summary>A component to start routines on.</summary>
public sealed class RoutineProbe : Component
{
    public static IEnumerator Steps(List<long> frames, Func<long> frame, params object?[] waits)
    {
        frames.Add(frame());
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(frame());
        }
    }
}
