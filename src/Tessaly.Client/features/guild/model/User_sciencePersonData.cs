namespace Tessaly.Client.Features.Guild;

/// <summary>One personal science of a player.</summary>
[Pending]
public sealed class User_sciencePersonData
{
    public int sort { get; set; }
}
