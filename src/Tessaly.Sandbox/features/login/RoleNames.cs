namespace Tessaly.Sandbox;

/// <summary>A name that a player has chosen. The careers' names, with which all begin, belong to nobody.</summary>
[Cap(Limits.Players, Past = PastCap.Refused)]
public sealed record ChosenName : ListRecord
{
    public int Bearer { get; set; }
    public PlayerName Name { get; set; }
}

/// <summary>The player's role has taken a name of the player's choosing.</summary>
public sealed record Renamed(PlayerName Name);

/// <summary>Renames roles.</summary>
public sealed class RoleNames : Handler
{
    const string Card = "i_1044:1";
    const int FirstPaidLevel = 30, ShortestName = 3, LongestName = 20;

    // The game has a text for each of its codes; a separator, which its own dialogs let through, is refused in words.
    enum Failure { BadLength, Forbidden, Taken, NoCard = 4, Separator = -2 }

    [Command("Main.ResetName")]
    void Rename(bool isInit, string rename)
    {
        var name = rename.Trim();
        var own = World.Shared.Find<ChosenName>(chosen => chosen.Bearer == Player.Uid);
        var isFree = User.Lv < FirstPaidLevel || (isInit && own is null);
        var failure = Judge(name, isFree, out var chosen);
        Require(failure is not Failure.Separator, NameRules.HoldsASeparator);
        if (failure is not null)
        {
            Reply["ResetNameErr"] = $"{(int)failure}";
            return;
        }

        if (!isFree)
        {
            Player.Charge(Card);
        }

        own ??= World.Shared.Add(new ChosenName { Bearer = Player.Uid });
        User.Name = own.Name = chosen;
        Reply["rename"] = chosen.Text;
        Player.Raise(new Renamed(chosen));
    }

    /// <summary>
    /// Refuses a new role's name that no player could rename a role to. It is not checked against the names chosen: every
    /// role begins under its career's name, which a player may also have chosen, and that must not shut the newcomers out.
    /// </summary>
    internal PlayerName FirstName(string name) => PlayerName.Chosen(name, ShortestName, LongestName, Tables);

    Failure? Judge(string name, bool isFree, out PlayerName chosen) => Shape(name, out chosen) ?? name switch
    {
        _ when World.Shared.Find<ChosenName>(chosen => NameRules.AreSame(chosen.Name, name)) is not null => Failure.Taken,
        _ when !isFree && !Player.CanPay(Card) => Failure.NoCard,
        _ => null,
    };

    /// <summary>What a name may be made of, whoever bears it.</summary>
    Failure? Shape(string name, out PlayerName chosen) => PlayerName.Choose(name, ShortestName, LongestName, Tables, out chosen) switch
    {
        NameFault.BadLength => Failure.BadLength,
        NameFault.Forbidden => Failure.Forbidden,
        NameFault.Separator => Failure.Separator,
        _ => null,
    };
}
