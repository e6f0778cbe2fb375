/*
 * Fills an icon and a name from a function's row. Setting BtnType looks up the row for that type
 * and passes it to the row overload of setIco, which stores it and redraws.
 */
namespace Tessaly.Client.City;

/// <summary>The icon and name of a function.</summary>
public sealed class BtnFuncCell : Behaviour
{
    const int NoIcon = -1;

    [Wired] Image img;
    [Wired] Text txt_name;
    [Wired] Sprite sprRoleMan;
    [Wired] Sprite sprRoleGirl;
    [Wired] Sprite[] sprArr = [];

    Base_openFunc? vo;
    BtnFuncCellType currType = BtnFuncCellType.z召唤;

    public BtnFuncCellType BtnType { get => currType; set => setIco(value); }

    /// <summary>
    /// Leaves currType alone, so BtnType keeps reporting the type set last through the other
    /// overload.
    /// </summary>
    public void setIco(Base_openFunc? _vo)
    {
        vo = _vo;
        UpdateUI();
    }

    public void setIco(BtnFuncCellType _btnCellType)
    {
        currType = _btnCellType;
        // Only a row with tip 1 serves here. If none matches, vo becomes null and UpdateUI leaves
        // the previous name and icon in place.
        setIco(OpenFunc.baseList.Find(row => row.typeID == (int)currType && row.tip == 1));
    }

    public Sprite? GetIconFunc(int iconid) => FunctionIcons.Pick(iconid, sprArr, sprRoleMan, sprRoleGirl);

    public void moveTo(Vector2 endXY, float time, float delayTimer, Action? _CB) =>
        Tween.MoveLocal(Object, new Vector3(endXY, 0), time).After(delayTimer).Then(_CB);

    void UpdateUI()
    {
        if (vo is null)
            return;

        txt_name.Value = vo.name2;
        if (vo.tipico != NoIcon)
            img.Sprite = GetIconFunc(vo.tipico) ?? img.Sprite;
    }
}
