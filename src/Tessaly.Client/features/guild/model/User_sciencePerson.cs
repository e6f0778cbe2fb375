/*
 * Keeps one list for its whole life, empty at first; SetData leaves it unchanged.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>A player's personal sciences.</summary>
[Pending]
public sealed class User_sciencePerson
{
    public List<User_sciencePersonData> ListUserPerson { get; } = [];

    public void SetData(string data) { }
}
