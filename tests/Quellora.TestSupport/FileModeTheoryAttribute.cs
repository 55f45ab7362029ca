using Xunit;

namespace Quellora.Testing;

/// <summary>
/// A theory about file permissions. Root ignores file modes, so under root (as CI runs) such a test
/// would pass without testing anything: it is skipped with that reason instead.
/// </summary>
public sealed class FileModeTheoryAttribute : TheoryAttribute
{
    public FileModeTheoryAttribute()
    {
        if (!FileModesApply) Skip = "runs as root (or not on Unix), where file modes are not enforced";
    }

    /// <summary>Whether a chmod here keeps this process out.</summary>
    public static bool FileModesApply => !OperatingSystem.IsWindows() && !Environment.IsPrivilegedProcess;
}
