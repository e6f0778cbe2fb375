namespace Tessaly.Client.Heroes;

/// <summary>The view that celebrates a star step, in the pop-up of the edition's attribute formula.</summary>
public sealed class HeroFosterSucceedController : UIViewController<User_pet>
{
    /// <summary>A pop-up for each formula.</summary>
    [Wired] SceneObject[] obj_load;
    [Wired] SceneObject rect_container;

    HeroUpFosterSucceedBase? _baseData;

    public HeroUpFosterSucceedBase BaseData =>
        _baseData ??= obj_load[(int)VersionInit.Profile.roleFormulaType].Copy(rect_container).Require<HeroUpFosterSucceedBase>();

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.HERO_UP_FOSTER_SUCCEED, isAdd: true);

    protected override void UpdateUI() => BaseData.Data = Data;
}
