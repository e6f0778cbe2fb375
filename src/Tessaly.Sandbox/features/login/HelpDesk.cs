namespace Tessaly.Sandbox;

/// <summary>The gift codes that a player has used.</summary>
public sealed record RedeemedCodes : SoleRecord
{
    [Cap(Limits.RowsOfATable, Past = PastCap.Refused)] public List<string> Codes { get; set; } = [];
}

/// <summary>The server's side of the options panel: contact lines, gift codes and feedback.</summary>
public sealed class HelpDesk : Handler
{
    const string WelcomeCode = "WELCOME1";

    static readonly Dictionary<string, string> Gifts = new()
    {
        [WelcomeCode] = "spar:200,gold:20000",
        ["LANTERNS"] = "i_1044:1",
    };

    [Command("Options.getSetInfo")]
    void Contacts() => Reply["settingInfo"] = Words.InParts(
        string.Join('#', $"A gift code for you: |{WelcomeCode}|0|1", "Write to us: |help@tessaly.example|0|1",
            $"Read the |User Agreement|{World.WebAddress}/agreement|2"),
        "#|",
        Request.Language);

    [Command("Gift.getPrize")]
    void Redeem(string cdkey)
    {
        var (code, used) = (cdkey.ToUpperInvariant(), Player.One<RedeemedCodes>().Codes);
        Require(Gifts.TryGetValue(code, out var gift), "There is no such code.");
        Require(!used.Contains(code), "You have used that code already.");
        used.Add(code);
        Player.Grant(gift);
    }

    /// <summary>Prints what the player wrote for the keepers, at a person's pace for the client that made the account.</summary>
    [Command("Gift.feedBack")]
    void TakeFeedback(string info)
    {
        Require(InPace(Limits.Feedback, Use<Accounts>().PacedAs(Player.Uid)), Limits.Feedback.Refusal);
        World.Options.Print($"Feedback from {Player.Uid}: {string.Concat(info.Select(letter => char.IsControl(letter) ? ' ' : letter))}");
    }
}
