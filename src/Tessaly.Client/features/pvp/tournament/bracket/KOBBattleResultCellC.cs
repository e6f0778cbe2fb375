/*
 * Draws one attack from a list of teams whose length decides the layout: none for no attack, one
 * for a team without an opposing one, two for a fought match. SetContent writes the texts and
 * calls Show for each team that has heroes to display. Show fills the strip, and its callback
 * reaches ShowHealth, which adds a health bar to the icon.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>One attack of a reviewed meeting: the attacking and the attacked team, their scores, and each hero's health left.</summary>
public sealed class KOBBattleResultCellC : Behaviour
{
    const int AttackText = 54019, AttackedText = 54020, NoAttackText = 54021, NotFoughtText = 54022, ScoreText = 54023;

    [Wired] CellItemList[] cellHeroLis = [];
    [Wired] Text[] txtInfo = [], txtSocre = [];
    [Wired] SceneObject slideHp;

    /// <summary>The health bar of each icon, by the icon's holder: a redraw reuses it.</summary>
    readonly Dictionary<SceneObject, SlideHPTip> bars = [];

    public List<FSTeamVo> listdata { get; private set; } = [];

    public void SetContent(List<FSTeamVo> teams, int index)
    {
        listdata = teams;
        txtInfo[0].Value = Language.Get(AttackText, Func.Bare(index + 1));
        txtInfo[1].Value = Language.Get(AttackedText, Func.Bare(index + 1));
        // Both strips are hidden first, so that a row filled again with fewer teams doesn't keep
        // an old strip; Show turns on the ones needed.
        foreach (var list in cellHeroLis)
            list.Object.SetActive(false);

        switch (teams.Count)
        {
            case 0:
                txtSocre[0].Value = Language.Get(NoAttackText);
                txtSocre[1].Value = txtInfo[0].Value = txtInfo[1].Value = "";
                break;
            case 1:
                txtSocre[1].Value = txtInfo[1].Value = "";
                var team = teams[0];
                // A lone team without heroes gets only the score line, and its strip stays hidden.
                if (team.pets.Count == 0)
                {
                    txtSocre[0].Value = Language.Get(NotFoughtText, Func.Bare(team.record, "0.00"));
                    break;
                }

                // A win of -1 picks the not-fought wording, though the team's heroes are still
                // shown.
                txtSocre[0].Value = Language.Get(team.win == -1 ? NotFoughtText : ScoreText, Func.Bare(team.record, "0.00"));
                Show(0, team);
                break;
            // Two teams or more: only the first two are drawn.
            default:
                Show(0, teams[0]);
                Show(1, teams[1]);
                txtSocre[0].Value = Language.Get(ScoreText, Func.Bare(teams[0].record, "0.00"));
                txtSocre[1].Value = Language.Get(ScoreText, Func.Bare(teams[1].record, "0.00"));
                break;
        }
    }

    void Show(int side, FSTeamVo team)
    {
        var list = cellHeroLis[side];
        list.Object.SetActive(true);
        // Set before ShowTeam fills the strip, so that the callback is in place for the icons and
        // holds this team, not one from an earlier fill.
        list.newObjCB = (holder, cell, slot) => ShowHealth(holder, cell, team, slot);
        TournamentCells.ShowTeam(list, team);
    }

    /// <summary>A hero's health by the slot of its team; the icon stands for the slot's hero, skipping empty ones.</summary>
    void ShowHealth(SceneObject holder, CommonCell cell, FSTeamVo team, int icon)
    {
        // Health is stored by slot with the empty slots included, while icons skip them. For pets
        // 0, 21, 0, 35, icon 1 is the hero 35 in slot 3, so its health is petsHp[3]. An icon past
        // the last hero falls back to slot 0, the default of the pair.
        var slot = team.pets.Select((pid, index) => (pid, index)).Where(each => each.pid != 0).ElementAtOrDefault(icon).index;
        var health = team.petsHp.ElementAtOrDefault(slot);
        if (!bars.TryGetValue(holder, out var bar))
        {
            var copy = slideHp.Copy(holder);
            copy.SetActive(true);
            bar = bars[holder] = copy.Require<SlideHPTip>();
        }

        bar.SetScaleXOnly(health);
        // Set at each call, so that an icon reused for a living hero loses its grey.
        cell.setGrey(health <= 0, true);
    }
}
