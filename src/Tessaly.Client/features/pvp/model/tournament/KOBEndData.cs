namespace Tessaly.Client.Features.Pvp;

/// <summary>The tournament's final result.</summary>
public sealed class KOBEndData(JsonValue data)
{
    /// <summary>The ranking, best first.</summary>
    public List<FSUserVo> listUsers { get; } = data.ListOf("users", user => new FSUserVo(user));

    /// <summary>For each place on the podium, "1" once the player has paid respects to it.</summary>
    public List<string> listManito { get; } = data.ListOf("manito", flag => flag.ToString());

    public List<int> listUsersBet { get; } = data.ListOf("usersBet", uid => uid.ToInt());

    /// <summary>0 while the winnings of the bet can be claimed.</summary>
    public int canGet { get; } = data["canGet"].ToInt();

    /// <summary>The winnings; 0 unless the server names them.</summary>
    public int awards { get; } = data.Get("awards") is { IsInt: true } winnings ? winnings.AsInt() : 0;

    /// <summary>The lead heroes of those who have one, beside <see cref="listName"/>.</summary>
    public List<User_pet> listUserPet => [.. listUsers.Select(user => user.userPet).OfType<User_pet>()];

    public List<string> listName => [.. listUsers.Where(user => user.userPet is not null).Select(user => user.userName)];
}
