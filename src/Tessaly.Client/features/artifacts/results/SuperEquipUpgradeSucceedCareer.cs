/*
 * Shows one career's stats around a level upgrade, as a total with the gain beside it. UpdateUI
 * derives the state before the upgrade from a copy of the artifact, one level down and with its
 * points active, and takes the gain and the first picture from that level's row.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>A level upgrade of an artifact that serves a career: its pictures, and that career's stats with the gain.</summary>
public sealed class SuperEquipUpgradeSucceedCareer : SuperEquipUpgradeSucceedBase
{
    const int Points = 8;

    [Wired] HeroPropertyInfoController propUpgrade;
    [Wired] Sprite[] sprits = [];

    public override void OnClickClose() => MainController.CloseUI(UIViewName.SUPER_EQUIP_UPGRADE_SUCCEED_CAREER);

    protected override void UpdateUI()
    {
        Sounds.Play("GetTitle");
        var (port, level, career) = (DataPort.artifact, data.lv, data.BaseArtifact.career);
        // The copy keeps the player's artifact at its new level. The step count is set last
        // because at level 1 it would otherwise read 0.
        var former = data.Copy();
        (former.lv, former.spec, former.sort) = (level - 1, [.. former.spec.Select(_ => User_artifact.PointActive)], Points);
        var shown = port.GetArtifactProperty(former)[career]
            + port.GetUpgradeProperty([data], Port_Artifact.NewSets(), Port_Artifact.Any)[career];
        var formerRow = port.ListBaseArtifactUpgrade.Find(row => row.aid == data.aid && row.lv == level - 1);
        var gain = new Property();
        gain.InitValueFromJson(formerRow?.property);
        propUpgrade.UpdateUI(shown, gain, career);

        ShowPicture(0, sprits, formerRow?.icon ?? "");
        var reached = port.ListBaseArtifactUpgrade.Find(row => row.aid == data.aid && row.lv == level);
        ShowPicture(1, sprits, reached?.icon ?? $"{data.aid}_{level}");
    }
}
