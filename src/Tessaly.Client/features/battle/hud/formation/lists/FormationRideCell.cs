/*
 * Shows one mount with its level and properties, and offers one of two buttons. They only report
 * the mount and the wish through callBack; the cell does not switch them itself. That happens when
 * the formation reloads its list after the server's reply and UpdateUI asks it again.
 */
namespace Tessaly.Client.Battle;

/// <summary>A mount, what it gives, and the button that puts it on or takes it off.</summary>
public sealed class FormationRideCell : UIDataController<User_ride>
{
    const int LevelText = 36006;

    [Wired] CommonCellContainer icoCont;
    [Wired] Text txt_name;
    [Wired] Text txt_lv;
    [Wired] Text txt_pro;
    [Wired] SceneObject btnUpRide;
    [Wired] SceneObject btnDownRide;

    public Action<Base_ride, bool>? callBack { get; set; }

    [Handler]
    public void OnClickUpRide() => callBack?.Invoke(data.BaseRide, true);

    [Handler]
    public void OnClickDownRide() => callBack?.Invoke(data.BaseRide, false);

    protected override void UpdateUI()
    {
        var ride = data.BaseRide;
        txt_name.Value = ride.name;
        txt_lv.Value = $"{Language.Get(LevelText)}{Func.Obj2StringNumber(data.lv)}/{Func.Obj2StringNumber(ride.lvMax)}";
        txt_pro.Value = string.Join("  ", Property.FromJson(ride.propertyUp).ToStringArray());
        icoCont.SetContent(new(data) { num = 0 });

        // With no formation open the result is null, which counts as not ridden.
        var isRidden = Formation.instance?.isShowDown(data) == true;
        btnDownRide.SetActive(isRidden);
        btnUpRide.SetActive(!isRidden);
    }
}
