namespace Tessaly.Client.Features.Pvp;

/// <summary>The player's place on the ladder, their opponents and the season.</summary>
public sealed class Port_Ladder : IPort
{
    /// <summary>The seconds that must pass between two refreshes of the opponents.</summary>
    public const int DELAY_REFRESH_TIME = 3;

    const int NotReported = -1;

    public event Action<User_ladder>? OnValueChange;

    public User_ladder? userLadder { get; private set; } = new();
    public User_ladder_show? user_ladder_show { get; private set; }

    /// <summary>The ladder view, while it is open.</summary>
    public LadderController? LadderController { get => field.Alive(); set; }

    /// <summary>The power of the ladder team as last reported to the server.</summary>
    public int fightLadder { get; set; } = NotReported;

    public void Load(JsonValue value)
    {
        userLadder = value.Into(userLadder);
        OnValueChange?.Invoke(userLadder);
    }

    public void LoadLadderTime(JsonValue value) => user_ladder_show = value.Into(user_ladder_show);

    public void refreshPlayers(JsonValue value)
    {
        if (userLadder is not null)
            Load(value);
    }

    public bool isCanChanglle() => userLadder?.count > 0;

    public bool isCanAddCountChanglle() => userLadder?.addCount > 0;

    /// <summary>Whether the player can pay for more challenges: only a balance above the price will do, not one equal to it.</summary>
    public bool isSparEnough() => DataPort.user.data.spar > userLadder?.addCountPrice;

    public void UpdateBaseInfo() => LadderController?.UIUpdateBaseInfo();

    /// <summary>The award word of the ladder's currency in this edition.</summary>
    public string GetBadgePrizeString() => VersionInit.Profile.shopType == VersionEnum.ShopType.Version1 ? "glabadge" : "badge";

    /// <summary>The picture of the edition's ladder currency, where the ladder shows its honour.</summary>
    public Sprite? BadgeIcon() => DataPort.func.MoneyIcon(GetBadgePrizeString());

    public void removeUserLadder()
    {
        userLadder?.remove();
        (userLadder, LadderController) = (null, null);
    }

    public void Destroy()
    {
        removeUserLadder();
        fightLadder = NotReported;
    }
}
