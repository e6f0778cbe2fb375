namespace Tessaly.Client.Features.Pvp;

/// <summary>The betting as the server holds it: the players on offer, the picks, the stake and its limits.</summary>
public sealed class KOBGuessRankData(JsonValue data)
{
    public List<FSUserVo> listUsers { get; } = data.ListOf("users", user => new FSUserVo(user));

    /// <summary>The ids picked so far, in the order they were picked.</summary>
    public List<int> listUsersB { get; } = data.ListOf("usersB", uid => uid.ToInt());

    public int numBet { get; } = data["numBet"].ToInt();

    /// <summary>1 once the bet is placed.</summary>
    public int flagBet { get; set; } = data["flagBet"].ToInt();

    public int betMin { get; } = data["betMin"].ToInt();
    public int betMax { get; } = data["betMax"].ToInt();

    /// <summary>The step of the stake, and the first stake offered.</summary>
    public int betEach { get; } = data["betEach"].ToInt();

    public bool IsPlaced => flagBet == 1;

    public bool IsPicked(FSUserVo player) => listUsersB.Exists(uid => $"{uid}" == player.uid);

    /// <summary>The portrait of the player picked at that place; empty beyond the picks.</summary>
    public string PickedRid(int index) => index < listUsersB.Count
        ? listUsers.Find(user => user.uid == $"{listUsersB[index]}")?.rid ?? ""
        : "";
}
