namespace Tessaly.Client.Core;

/// <summary>Holds the edition's profile for the whole run.</summary>
[Pending]
public sealed class VersionInit
{
    /// <summary>The profile in force; a record of defaults until the first scene has come up.</summary>
    public static VersionVo Profile { get; set; } = new();
}
