/*
 * Fills the pause panel each time it is activated, so the list follows the current fight, and
 * tells InGameManager when the panel opens and closes.
 */
namespace Tessaly.Client.Battle;

/// <summary>What the pause panel shows: the fight's star missions, and which of them were passed last time.</summary>
public sealed class FightOption : Behaviour
{
    [Wired] SceneObject copyMission;
    [Wired] Text txtName;
    [Wired] SceneObject[] tips;
    [Wired] SceneObject[] stars;
    [Wired] Text[] txts;
    [Wired] SceneObject lockClose;

    protected override void OnActivated()
    {
        InGameManager.Current?.ViewUIPanel(true);
        ListMissions();
        lockClose.SetActive(GameInfo.fightSType.isTower);
    }

    protected override void OnDeactivated() => InGameManager.Current?.ViewUIPanel(false);

    void ListMissions()
    {
        var fight = GameInfo.fightSType.fightStartType;
        copyMission.SetActive(true);
        txtName.Value = fight.pauseTitle;
        tips.ShowFirst(FightMission.listData.Count);
        // Missions beyond the length of tips are dropped; txts and stars share the row index, so
        // they need an entry for each row filled.
        foreach (var (row, mission) in FightMission.listData.Take(tips.Length).Index())
        {
            txts[row].Value = mission.missionVo.info;
            // A row with no saved result counts as not passed, and its star is hidden.
            stars[row].SetActive(fight.lastPassMission.ElementAtOrDefault(row));
        }
    }
}
