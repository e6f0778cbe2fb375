namespace Tessaly.Sandbox;

/// <summary>A card of the codex pool, and what it turns into when the player owns it already.</summary>
[Table("base_box_codex")]
public sealed record CodexCard(int Id, string Award, float Ratio, string Rebate);

/// <summary>The codex draw: one card or ten, for friendship or for spar. The odds are in odds.md beside this file.</summary>
public sealed class CodexDraws : Handler
{
    /// <summary>The seconds between free single spar draws.</summary>
    public const int FreeEvery = 24 * 3600;

    const int Love = 0, Spar = 1, Ten = 10;

    DrawBox Box => Player.One<DrawBox>();

    [Command("Box.codexCard")]
    void Draw(int type, int ten = 0)
    {
        var cards = ten == 1 ? Ten : 1;
        Require(type is Love or Spar, "There is no such way to pay.");
        if (type == Love)
            Player.Charge(BaseInit.Values.CodexLove, cards);
        else if (cards == 1 && Box.CodexET <= Now)
            Box.CodexET = Now + FreeEvery;
        else
            Player.Charge(cards == 1 ? BaseInit.Values.CodexSpar : BaseInit.Values.CodexSpar10);

        var pool = Tables.All<CodexCard>().ToList();
        List<string> received = [], owned = [];
        for (var i = 0; i < cards; i++)
        {
            var card = Pick(pool);
            if (IsOwned(card.Award) && card.Rebate.Length > 0)
            {
                received.Add(card.Rebate);
                owned.Add(card.Award);
                Player.Grant(card.Rebate);
            }
            else
            {
                received.Add(card.Award);
                owned.Add("0");
                Player.Grant(card.Award);
            }
        }

        Reply["allAward"] = string.Join(',', received);
        Reply["sameAward"] = string.Join(',', owned);
    }

    /// <summary>Costumes and mounts are had once; anything else can always come again.</summary>
    bool IsOwned(string award)
    {
        var card = Award.ParseList(award, 1).Single();
        return card.Word switch
        {
            "ds" => Player.Find<Costume>(costume => costume.Did == card.Id) is not null,
            "r" => Player.Find<Mount>(mount => mount.Rid == card.Id) is not null,
            _ => false,
        };
    }

    CodexCard Pick(List<CodexCard> pool)
    {
        var roll = Dice.NextSingle() * pool.Sum(card => card.Ratio);
        foreach (var card in pool)
        {
            roll -= card.Ratio;
            if (roll < 0)
                return card;
        }

        return pool[^1];
    }
}
