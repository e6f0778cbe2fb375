/*
 * Lists the guild science table joined with the guild's own levels, and sends the donations. The
 * rows are first built when the reply to Guild.open arrives. A click in a cell comes to
 * OnClickAddContribute, which tests the top level, the guild's level and the coins in that order
 * before it sends Guild.donation. The replies' own content is ignored: both handlers read the new
 * state from DataPort.guild.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>The guild's sciences, which members raise together by donating guild coins.</summary>
public sealed class GuildScienceListController : DataListController<GuildScienceCellVo>
{
    const int TopText = 23168, GuildTooLowText = 23169, NoCoinsText = 23170;
    const int InterfaceLayer = 12;
    const float EffectSeconds = 3;

    static readonly string[] DotPaths = ["guild/science", "guild"];

    [Wired] SceneObject[] preEffSkill = [];
    [Wired] AudioClip[] ac = [];

    List<Base_guild_science>? listBaseGuildScience;

    public Action? onUpgradeData { get; set; }

    List<Base_guild_science> Rows => listBaseGuildScience ??= Db.All<Base_guild_science>();

    [Handler]
    public void OnClickLog() => MainController.OpenUI("GuildScienceLogList", Object, isAdd: true);

    /// <summary>Donates to a science, unless it is at its top, the guild is too low for its next level, or the coins are short.</summary>
    public void OnClickAddContribute(int sid, Vector3 position)
    {
        if (DataPort.guild.userGuild is not { } guild || guild.GetUserGuildScience(sid) is not { } science)
            return;

        var row = science.BaseGuildScience;
        // Kept as a plain number before the request, so the reply can tell whether the level
        // changed even if the science object itself is updated meanwhile.
        var oldLevel = science.lv;
        // The same limit as the cell's: with 4 entries, level 3 is the top. It comes before the
        // guild test, which reads the entry of the next level.
        if (oldLevel + 1 >= row.ListExp.Length)
        {
            DataPort.tip.ViewSysText(TopText);
            return;
        }

        if (guild.lv < int.Parse(row.ListGuildLv[oldLevel + 1]))
        {
            DataPort.tip.ViewSysText(GuildTooLowText);
            return;
        }

        if (DataPort.user.data.consCoin < GuildScienceCell.DonationAmount(row))
        {
            DataPort.tip.ViewSysText(NoCoinsText);
            return;
        }

        SocketController.api("Guild.donation", new() { ["id"] = sid, ["gid"] = guild.id }, _ =>
        {
            // The page can be removed while the request is under way, and its objects must not be
            // touched then.
            if (this.Alive() is not { } page)
                return;

            SoundManager.I.PlayKeySound2D(page.ac.FirstOrDefault());
            var newLevel = DataPort.guild.userGuild?.GetUserGuildScience(sid)?.lv ?? oldLevel;
            // Effect 0 marks a new level and effect 1 a donation that added experience alone: from
            // level 3 to 4 plays 0, staying at 3 plays 1.
            page.PlayEffect(newLevel == oldLevel ? 1 : 0, position);
            page.onUpgradeData?.Invoke();
            page.BuildRows();
            page.Reload();
            foreach (var path in DotPaths)
                DataPort.redMessage.UpdateMessageByName(path);
        });
    }

    protected override void OnFirstFrame() =>
        SocketController.api("Guild.open", new() { ["idstr"] = "" }, _ =>
        {
            if (this.Alive() is not { } page)
                return;

            page.BuildRows();
            page.ReloadToTop();
        });

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var science = cell.Require<GuildScienceCell>();
        science.Data = dataList[i];
        // Assigned, not added, so a cell that is filled again still sends one donation a click.
        science.OnClickAddContribute = OnClickAddContribute;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        (listBaseGuildScience, onUpgradeData) = (null, null);
    }

    /// <summary>One row a science of the table, at the level and experience that the guild has.</summary>
    void BuildRows()
    {
        // The table decides which sciences appear and in what order. Those without a guild record
        // stay at level 0 with no progress, and a record whose id is not in the table is passed
        // over.
        dataList = [.. Rows.Select(row => new GuildScienceCellVo { sid = row.id })];
        foreach (var science in DataPort.guild.userGuild?.ListGuildScience ?? [])
        {
            if (dataList.Find(row => row.sid == science.sid) is { } shown)
                (shown.progress, shown.lv) = (science.exp, science.lv);
        }
    }

    void PlayEffect(int index, Vector3 position)
    {
        if (preEffSkill.ElementAtOrDefault(index) is not { } effect)
            return;

        var copy = ObjectPoolManager.Spawn(effect, Object, EffectSeconds);
        copy.SetLayerRecursively(InterfaceLayer);
        copy.Position = position;
    }
}
