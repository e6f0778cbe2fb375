namespace Tessaly.Desktop.Tests;

/// <summary>A test that needs an X server, and with <see cref="NeedsAdministrator"/> the administrator's rights too.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";

    /// <summary>The test changes what the system shows a process, as only the administrator may.</summary>
    public bool NeedsAdministrator
    {
        get;
        init
        {
            field = value;
            if (value && Skip is null && !Environment.IsPrivilegedProcess)
                Skip = "Needs the administrator's rights.";
        }
    }
}
