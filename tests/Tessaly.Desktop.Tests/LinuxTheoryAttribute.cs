namespace Tessaly.Desktop.Tests;

/// <summary>A test that needs an X server, or the lack of one.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
