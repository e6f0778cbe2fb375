/*
 * Pays guild experience through Guilds.AddExp and contribution into the player's own member row;
 * without a guild or such a row, the award is dropped.
 */
namespace Tessaly.Sandbox;

/// <summary>Awards that go to the guild: its experience ("gexp") and the member's contribution ("devote").</summary>
public sealed class GuildAwards : AwardKind
{
    public override bool Covers(Award award) => award.Word is "gexp" or "devote";

    public override void Grant(Award award)
    {
        if (Use<Guilds>().Own() is not { } guild || Guilds.Row(Player) is not { } me)
            return;

        // Covers admits two words, so the else branch is devote, which raises the total and
        // today's share alike.
        if (award.Word == "gexp")
            Use<Guilds>().AddExp(Use<Guilds>().Today(guild), (int)award.Count);
        else
            (me.Devote, me.TodayDevote) = (me.Devote + (int)award.Count, me.TodayDevote + (int)award.Count);
    }

    public override string NameOf(Award award) => Say(award.Word == "gexp" ? "guild experience" : "contribution");
}
