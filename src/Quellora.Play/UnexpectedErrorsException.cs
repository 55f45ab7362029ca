namespace Quellora.Play;

/// <summary>The game logged errors that the test did not declare (<see cref="GameDriver.ExpectErrors"/>).</summary>
public sealed class UnexpectedErrorsException(IReadOnlyList<string> errors)
    : Exception($"The game logged {errors.Count} error(s) the test did not expect; the first: {errors[0]}")
{
    public IReadOnlyList<string> Errors { get; } = errors;
}
