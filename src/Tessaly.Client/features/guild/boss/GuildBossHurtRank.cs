namespace Tessaly.Client.Features.Guild;

/// <summary>The ranking of damage against the guild's boss, members or guilds, as the last reply brought it.</summary>
public sealed class GuildBossHurtRank : DataListController<User_guild_boss>
{
    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<GuildBossHurtCell>().SetContent(dataList[i], i);
}
