/*
 * Shows one costume or mount in detail. UpdateUI builds a cell from the "data" entry, branches on
 * the type of the row behind it to fill in words, stats and a mount's riding skill, then gives the
 * main role to the model. When the model has loaded, LoadModelComplete puts the costume or mount
 * on it, reading the same commonCellData.
 */
namespace Tessaly.Client.Features.Gacha;

/// <summary>A costume or a mount just drawn from the codex: its icon, words and stats, and the main role wearing or riding it.</summary>
public sealed class TipDrawInfoController : UIViewController<Dictionary<string, object>>
{
    const string View = "TipDrawInfo";

    /// <summary>The slot of a mount's riding skill, and the layer on which the mounted role is drawn.</summary>
    const int RideSkillSlot = 5, ModelLayer = 12;

    [Wired] HeroModel modelHero;
    [Wired] SceneObject trans_icon;
    [Wired] Text txt_title;
    [Wired] Text txt_info;
    [Wired] HeroSkillIcon heroSkillIcon;
    [Wired] Text txt_skillInfo;
    [Wired] TipProperty tipProperty;
    [Wired] SceneObject objSkillPanel;
    [Wired] RectOverlay rectOverly;

    CommonCell? cell;
    CommonCellData? commonCellData;

    public void LoadModelComplete(HeroModel model)
    {
        // Reads the field as it stands when the load ends. OnRemoved sets it to null, which
        // matches no case, so a load that ends after removal changes nothing.
        switch (commonCellData?.originData)
        {
            case Base_ride mount:
                // The layer is set from the callback, once the mount is on, so that it reaches the
                // mounted model.
                modelHero.SetRideByBaseRide(mount, () => Func.SetSceneObjectLayer(modelHero.Object, ModelLayer));
                break;
            case Base_dress costume:
                modelHero.SetDress(costume);
                break;
        }
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI(View);

    protected override void UpdateUI()
    {
        base.UpdateUI();
        commonCellData = new CommonCellData(Data.GetValueOrDefault("data"), 0) { hideNum = true };
        if (cell is null)
            cell = CommonCell.Create(trans_icon, commonCellData);
        else
            cell.Data = commonCellData;

        // A touch on the icon opens no tip of its own here.
        (cell.onPointerDown, cell.onPointerUp, cell.onPointerExit, cell.onPointerClick) = (_ => { }, _ => { }, _ => { }, _ => { });
        var vo = new TipPropertyVo();
        switch (commonCellData.originData)
        {
            case Base_ride mount:
                // The load type is chosen before the model gets its data below, as a mount and a
                // costume need different ones.
                modelHero.loadType = HeroLoadType.skelvo;
                rectOverly.Enabled = true;
                objSkillPanel.SetActive(true);
                (txt_title.Value, txt_info.Value) = (mount.name, mount.info);
                var skill = new User_skill(1, DataPort.user.data.roleId, mount.skillId, RideSkillSlot);
                heroSkillIcon.UserSkill = skill;
                txt_skillInfo.Value = skill.Info;
                // A mount keeps its stats as JSON to be parsed; a costume's are built from its
                // row.
                vo.propData = new Property();
                vo.propData.InitValueFromJson(mount.property);
                tipProperty.Data = vo;
                break;
            case Base_dress costume:
                modelHero.loadType = HeroLoadType.normal;
                objSkillPanel.SetActive(false);
                (txt_title.Value, txt_info.Value) = (costume.name, costume.info);
                vo.propData = new Property(costume);
                tipProperty.Data = vo;
                break;
        }

        // Set before Data, so that a load which ends at once still finds its callback.
        modelHero.onLoadModelComplete = LoadModelComplete;
        modelHero.Data = DataPort.user.Role;
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        commonCellData = null;
    }
}
