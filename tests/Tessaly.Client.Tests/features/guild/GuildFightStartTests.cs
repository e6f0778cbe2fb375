/*
 * Follows a guild fight from two team records to the start data: GoToFight leaves a
 * FightStartGuild in GameInfo.fightSType, which is then inspected.
 */
namespace Tessaly.Client.Tests;

public sealed class GuildFightStartTests : SandboxTest
{
    [Fact]
    public void A_team_goes_in_with_the_health_it_has_left_under_the_fights_own_pause_title()
    {
        LogIn();
        var pids = DataPort.pet.GetAllUserPet().Where(hero => !hero.IsRole()).Take(2).Select(hero => hero.pid).ToList();
        var mine = new User_guild_fight_team();
        // Blood pairs with formation by place, in percent: the first hero's 40 becomes 0.4 and the
        // second's 0 stays 0. The leading 0 in the formation is an empty place and yields no hero.
        mine.SetData(JsonValue.Parse($$"""{"id":4,"teamid":1,"formation":"0,{{pids[0]}},{{pids[1]}}","blood":"0,40,0","fight":900}"""));
        var theirs = new User_guild_fight_team();
        theirs.SetData(JsonValue.Parse("""{"id":9,"name":"Rook","formation":"0,0,0","fight":800}"""));
        var opponent = new FightPlayerVO();
        opponent.SetData(JsonValue.Parse("""{"pid":1,"pets":[]}"""), FightStartTypeEnum.Guild);

        DataPort.guildFight.GoToFight(mine, theirs, opponent);

        var start = Assert.IsType<FightStartGuild>(GameInfo.fightSType.fightStartType);
        Assert.Equal(Language.Get(50001), start.pauseTitle);
        Assert.Equal([(pids[0], 0.4f), (pids[1], 0f)], start.pets.Select(hero => (hero.pid, hero.hpPStart)));
        Assert.Equal((4, 9, "Rook"), (start.id, start.enemyid, start.eName));
    }
}
