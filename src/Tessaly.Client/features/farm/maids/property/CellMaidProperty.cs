/*
 * Fills the panel for one maid and opens the talent tip. setData must come first: it looks up the
 * next level's row and note, then Redraw picks the maid whose talents count and writes the texts.
 * The talent clicks reuse that carrier, who can be a different maid from the one shown, while the
 * property click passes on the shown maid herself.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>
/// What the shown maid gives: the talent levels of the maid who carries them, the bonus of her next level, and the way to
/// the whole table.
/// </summary>
public sealed class CellMaidProperty : Behaviour
{
    const int LevelText = 47, AtLevelText = 31031, AllUnlockedText = 31032, NextLevelText = 31033;
    const int GoldTalent = 0, GiftTalent = 1, BoxTalent = 2;

    public static readonly Vector3 oldVectTxt = new(0, -435, 0), maxVectTxt = new(0, -487, 0);
    public static readonly Vector3 oldVectSlide = new(107, -473, 0), maxVectSlide = new(107, -560, 0);

    [Wired] Text[] txtLvs;
    [Wired] Text txtNextAdd;
    [Wired] CellTipInfo tipObj;
    [Wired] SceneObject hpSlide;

    User_maid? vo;
    User_maid? voBaseNew;
    Base_maidExp? exp;
    List<Base_maidExp> listExp = [];
    string info = "";

    public void setData(User_maid maid)
    {
        vo = maid;
        exp = null;
        listExp = Db.All<Base_maidExp>($"mid={maid.baseData.id}");
        // Both exp and info are reset first, so a maid without a next row keeps nothing from the
        // one shown before.
        info = "";
        var next = listExp.FindIndex(row => row.mid == maid.mid && row.lv == maid.lv + 1);
        if (next >= 0)
        {
            exp = listExp[next];
            // The note comes from the first row at or after the next level that has one, so it may
            // lie further ahead: at level 3, with notes only on rows 5 and 8, exp is row 4 and the
            // note names level 5.
            if (listExp.Skip(next).FirstOrDefault(row => row.info.Length > 0) is { } noted)
                info = Marks.Listed(Language.Get(AtLevelText, Func.Bare(noted.lv)), noted.info);
        }

        Redraw();
    }

    [Handler]
    public void onClickGold() => ShowTalent(GoldTalent);

    [Handler]
    public void onClickGift() => ShowTalent(GiftTalent);

    [Handler]
    public void onClickBox() => ShowTalent(BoxTalent);

    [Handler]
    public void onClickProperty() => MaidTipManage.instance?.ShowProperty(vo);

    /// <summary>The maid whose talents count: the best one, or her forerunner while she is still to be hired.</summary>
    static User_maid? TalentCarrier()
    {
        // A best maid at level 0 is not owned yet, so the maid named by her preid stands in; a
        // preid of 0 means that there is no forerunner.
        var best = DataPort.maid.GetBestNew();
        return best is { lv: 0 } && best.baseData.preid != 0
            ? DataPort.maid.GetDataBuyBaseID(best.baseData.preid)
            : best;
    }

    void Redraw()
    {
        voBaseNew = TalentCarrier();
        if (vo is null)
            return;

        var carrier = voBaseNew;
        int[] levels = [carrier?.goldlv ?? 0, carrier?.giftlv ?? 0, carrier?.boxlv ?? 0];
        // Stops at the shorter of the two arrays; without a carrier each level shows as 0.
        for (var i = 0; i < txtLvs.Length && i < levels.Length; i++)
            txtLvs[i].Value = Language.Get(LevelText) + Func.Obj2StringNumber(levels[i]);

        // At the top level the text is centred and both it and the slider move to their lower
        // positions. Below it, a missing next row leaves the text empty.
        var isTop = vo.lv >= vo.baseData.max;
        txtNextAdd.Align = isTop ? TextAlign.Center : TextAlign.Left;
        txtNextAdd.Value = isTop ? Language.Get(AllUnlockedText)
            : exp is not null ? Language.Get(NextLevelText) + exp.getProInfo() + "    " + info
            : "";
        txtNextAdd.Object.LocalPosition = isTop ? maxVectTxt : oldVectTxt;
        hpSlide.LocalPosition = isTop ? maxVectSlide : oldVectSlide;
    }

    void ShowTalent(int type)
    {
        // Any type other than gold or gift reads the box level, and no carrier counts as level 0.
        var level = type switch
        {
            GoldTalent => voBaseNew?.goldlv,
            GiftTalent => voBaseNew?.giftlv,
            _ => voBaseNew?.boxlv,
        } ?? 0;
        tipObj.setData(Db.First<Base_maidTalent>($"lv={level}"), type, voBaseNew?.baseData.name ?? "");
    }
}
