/*
 * Fills the info panel from one SetData call: a hidden panel returns at once, otherwise the stats
 * view is built if needed and fed. With an artifact it adds up activation, soul and star
 * properties and shows the description; without one it shows the stats without them and the text
 * on how to get it. Career mode differs from the others in its template and in which properties
 * are read.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>Panel 1 of the artifact screen: what the artifact gives, and its description or how it is found.</summary>
public sealed class SuperEquipPropertyInfo : UIViewController<User_artifact>
{
    [Wired] SceneObject rect_container;
    [Wired] SceneObject[] obj_prefInfo;
    [Wired] Text txtInfo;
    [Wired] Text txtInfoY;

    HeroPropertyInfoBase? heroPropertyInfoController;
    User_artifact? user_artifact;

    static Port_Artifact Port => DataPort.artifact;

    public void SetData(User_artifact? ua, bool isShow, string pro, Base_artifact? baseArtifact)
    {
        Object.SetActive(isShow);
        if (!isShow)
            return;

        user_artifact = ua;
        var mode = VersionInit.Profile.superEquipType;
        // Entry 1 is the career template, entry 0 serves the other modes; the copy is made once
        // and reused.
        var template = obj_prefInfo.ElementAtOrDefault(mode == VersionEnum.SuperEquipType.Career ? 1 : 0);
        if (heroPropertyInfoController is null && template is not null)
        {
            var panel = template.Copy(rect_container);
            panel.Box.ClearOffsets();
            panel.SetActive(true);
            heroPropertyInfoController = panel.Require<HeroPropertyInfoBase>();
        }

        if (heroPropertyInfoController is not { } stats || baseArtifact is null)
            return;

        // The two texts exclude each other: one is filled and the other emptied, so nothing of the
        // last artifact remains.
        if (pro.Length > 0 || ua is null)
        {
            if (mode == VersionEnum.SuperEquipType.Career)
                stats.UpdateUI(new Property(), baseArtifact.career);
            else
                stats.UpdateUI(pro);
            (txtInfo.Value, txtInfoY.Value) = ("", baseArtifact.open);
            return;
        }

        var activation = Port.GetArtifactProperty(ua);
        var soul = Port.GetArtifactPropertySoul(ua.aid, ua.slv);
        var stars = Port.GetUserDiskProperty(Port.queueNotSort, ua.aid - 1);
        // Career mode sums the one entry of the artifact's career; otherwise entries 0 and 1 are
        // summed and passed as a pair.
        if (mode == VersionEnum.SuperEquipType.Career)
        {
            var career = baseArtifact.career;
            stats.UpdateUI(activation[career] + soul[career] + stars[career], career);
        }
        else
        {
            stats.UpdateUI(activation[0] + soul[0] + stars[0], activation[1] + soul[1] + stars[1]);
        }

        (txtInfo.Value, txtInfoY.Value) = (baseArtifact.info, "");
    }

    protected override void OnRemoved()
    {
        if (VersionInit.Profile.superEquipType == VersionEnum.SuperEquipType.Career)
            heroPropertyInfoController?.Object.Destroy();
    }
}
