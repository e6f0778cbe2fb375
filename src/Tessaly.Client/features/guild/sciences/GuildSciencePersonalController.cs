/*
 * Lists the personal science table with the player's levels filled in, and sends Guild.updatePlv
 * for a raise. The cells test the level, gold and strength before a click gets here, so
 * OnClickBtnContribute sends at once. Its reply refreshes the view's counters through
 * onUpgradeData and rebuilds the rows from DataPort.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>The player's own sciences, each raised a level at a time for gold and strength.</summary>
public sealed class GuildSciencePersonalController : DataListController<GuildSciencePersonalCellVo>
{
    const float EffectSeconds = 3;
    const int CareerLayout = 1;

    [Wired] SceneObject[] preEffSkill = [];
    [Wired] AudioClip[] audioClips = [];

    public Action? onUpgradeData { get; set; }

    /// <summary>One row a science of the table, at the level that the player has reached.</summary>
    public static List<GuildSciencePersonalCellVo> BuildRows()
    {
        var rows = DataPort.sciencePerson.BaseSciencePerson
            .Select(row => new GuildSciencePersonalCellVo { sort = row.sort, career = row.career, type = row.type }).ToList();
        // Sciences that the player has no entry for keep level 0. With levels 2, 0, 5 received,
        // the rows of sorts 0, 1 and 2 get those levels, wherever they stand in the table.
        foreach (var entry in DataPort.sciencePerson.UserSciencePerson.ListUserPerson)
        {
            if (rows.Find(row => row.sort == entry.sort) is not { } shown || entry.BaseData is not { } science)
                continue;

            (shown.lv, shown.sort, shown.career, shown.type) = (entry.lv, science.sort, science.career, science.type);
        }

        return rows;
    }

    public void OnClickBtnContribute(int sort, Vector3 position) =>
        SocketController.api("Guild.updatePlv", new() { ["index"] = sort }, _ =>
        {
            if (this.Alive() is not { } page)
                return;

            SoundManager.I.PlayKeySound2D(page.audioClips.FirstOrDefault());
            if (page.preEffSkill.FirstOrDefault() is { } effect)
                ObjectPoolManager.Spawn(effect, page.Object, EffectSeconds).Position = position;

            page.onUpgradeData?.Invoke();
            page.dataList = BuildRows();
            page.Reload();
        });

    protected override void OnCreate()
    {
        // Editions of careers use cell layout 1 for every row; the choice is in place before the
        // base class starts up.
        if (VersionInit.Profile.sciencePersonType == VersionEnum.SciencePersonType.Career)
            GetInstanceObj = _ => CareerLayout;

        base.OnCreate();
    }

    protected override void OnFirstFrame()
    {
        dataList = BuildRows();
        ReloadToTop();
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        // Asked for by the base type, because either layout may be on the cell.
        var shown = cell.Require<GuildSciencePersonalBaseCell>();
        shown.Data = dataList[i];
        // A cell that is filled again keeps its handler; the cell drops it on its own removal.
        shown.OnClickBtnAct ??= OnClickBtnContribute;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        onUpgradeData = null;
        dataList = [];
    }
}
