/*
 * Writes the chests left or the opening level, then lets the bay's hours decide whether that label
 * or the closed sign is seen. Fill must write the label before it calls ShowHours, which may hide
 * it again.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The hub's cell of the treasure bay: the chests that may still be opened, and the trip there.</summary>
public sealed class Cell_ActivGulf : Cell_Activ
{
    const int ClosedText = 263;
    const int GuideId = 1709;

    [Wired] SceneObject? obj_cant;
    [Wired] Text? txt_open;

    protected override BtnFuncCellType Function => BtnFuncCellType.c藏宝海湾;

    protected override int InfoText => 43032;

    public override bool IsTimeOpen() => DataPort.chest.IsTimeOpenChest();

    public override int GetSort() => 5;

    public override void onClick()
    {
        // IsSettling shows its own tip when it is true; a bay that already exists is not travelled
        // to again.
        if (IsSettling(UIViewName.GULFTREASURE) || GulfTreasure.instance is not null)
            return;

        if (IsOpen())
            MainController.TravelToBay();
        else
            SayRequirement();
    }

    protected override void OnCreate()
    {
        obj_cant?.SetActive(false);
        base.OnCreate();
    }

    protected override void Fill()
    {
        // Without a chest record nothing counts as used: a maximum of 5 then shows 5, and a num of
        // 2 shows 3.
        txt_Num.Value = IsOpen()
            ? Language.Get(CountText) + (Func.Obj2StringNumber(DataPort.chest.GetChestOpenMaxNum() - (DataPort.chest.userChest?.num ?? 0)))
            : OpensAt(openLv());
        txt_Num.Object.SetActive(true);
        ShowHours();
    }

    void ShowHours()
    {
        if (VersionInit.Profile.gulfType == VersionEnum.GulfType.Version0)
        {
            ShowClosed(false);
        }
        else if (!IsOpen())
        {
            // While the function is closed the sign stays away, so that the level written by Fill
            // can be read.
            obj_cant?.SetActive(false);
            txt_open?.Object.SetActive(false);
        }
        else if (obj_cant is not null)
        {
            // A player whose mission leads here sees the count even outside the hours.
            ShowClosed(!IsGuidedTo(GuideId, openfuncData) && !IsTimeOpen());
            txt_open?.Value = Language.Get(ClosedText);
        }
    }

    void ShowClosed(bool isClosed)
    {
        txt_Num.Object.SetActive(!isClosed);
        obj_cant?.SetActive(isClosed);
        txt_open?.Object.SetActive(isClosed);
    }
}
