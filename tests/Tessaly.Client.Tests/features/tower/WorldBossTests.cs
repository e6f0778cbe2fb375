namespace Tessaly.Client.Tests;

public sealed class WorldBossTests : PortTest
{
    public WorldBossTests() => TestTables.OpenReal(new Base_worldboss { id = 2, times = 3, invite = 5 });

    static Port_WorldBoss Boss => DataPort.worldBoss;

    [Fact]
    public void Todays_boss_comes_as_a_bare_number_and_a_null_ranking_stands_for_the_unranked_player()
    {
        // Set before the data is applied, because the unranked player's line takes its level from
        // the user data.
        DataPort.user.data.lv = 31;
        Apply("{'user_worldboss_boss':2,'user_worldboss_ranking':null,'user_worldboss_ranking_list':[{'uid':3},{'uid':4,'rank':'17'}]}");

        Assert.Equal((3, 5), (Boss.FightsLeft, Boss.InvitationsLeft));
        var own = Assert.IsType<WorldBossRank>(Boss.userWorldBossRank);
        Assert.Equal((666, 12, 31, "0"), (own.rankNum, own.uid, own.lv, own.total));
        // A line without a rank takes its place in the list, here 1, while a rank sent as text is
        // kept as 17.
        Assert.Equal([1, 17], Boss.queueNotSort.Select(line => line.rankNum));
    }

    [Fact]
    public void The_log_leaves_out_the_players_own_help_and_a_null_keeps_the_lists_and_the_guild_as_they_are()
    {
        // In a log row fid is the helper and the player's uid is 12, so row 2 is help the player
        // gave and drops out, leaving one row.
        Apply("""
            {'user_worldboss_ranking_list':[{'uid':3}],'user_worldboss':[{'id':1,'uid':12,'fid':4,'hurt':9,'datetime':0},{'id':2,'uid':7,'fid':12,'hurt':5,'datetime':0}],
             'user_guild':{'id':8},'user_guild_mercenary':[{'id':5,'uid':4}]}
            """);
        Apply("{'user_worldboss_ranking_list':null,'user_worldboss':null,'user_worldboss_invite':null,'user_guild':null,'user_guild_mercenary':null}");

        Assert.Equal((1, 1), (Boss.queueNotSort.Count, Boss.queueNotSortLog.Count));
        Assert.Equal((8, 1), (DataPort.guild.userGuild?.id, DataPort.guild.listGuildMercenary.Count));
    }
}
