namespace Tessaly.Client.Features.Gacha;

/// <summary>Reveals two entries of a pump-box draw side by side, with the soul stones that heroes and fragments brought.</summary>
public sealed class CardOneHero2D_TW : Behaviour
{
    [Wired] SceneObject itemContL;
    [Wired] SceneObject itemContR;
    [Wired] StoneSlide slideL;
    [Wired] StoneSlide slideR;
    [Wired] Text txtNameL;
    [Wired] Text txtNameR;
    [Wired] CardSetQualityCont_TW effL;
    [Wired] CardSetQualityCont_TW effR;

    CommonCell? cellL, cellR;

    /// <summary>A name written in the colour of its quality.</summary>
    public static string Coloured(CommonCellData data) =>
        $"<color=#{BaseIDSet.COLOR.ElementAtOrDefault(data.quality) ?? ""}>{data.name}</color>";

    /// <param name="_itemVOs">The entries still to come, which the pair does not show.</param>
    public void setData(CardPlayVO_TW voL, CardPlayVO_TW? voR, List<CardPlayVO_TW> _itemVOs)
    {
        cellL ??= MakeCell(itemContL);
        cellR ??= MakeCell(itemContR);
        Show(voL, cellL, txtNameL, slideL, effL);
        itemContR.SetActive(voR is not null);
        txtNameR.Object.SetActive(voR is not null);
        slideR.Object.SetActive(voR is not null);
        if (voR is not null)
            Show(voR, cellR, txtNameR, slideR, effR);
        else
            effR.setData(-1);
    }

    /// <summary>
    /// Fills a soul-stone bar: a new hero, or an entry that is neither hero nor fragments, shows the new mark; others count
    /// towards the next star, or, for fragments of a hero not owned, towards summoning it.
    /// </summary>
    public static void setSlide(StoneSlide slide, CardPlayVO_TW vo)
    {
        if ((vo.isPet && vo.isNewPet) || (!vo.isPet && !vo.isPF) || vo.BasePet is not { } row)
        {
            slide.setDataNew();
            return;
        }

        var grow = GrowOf(vo, row);
        var changeNum = vo.isPF ? vo.cellData.num : row.card;
        var oldCard = vo.totalStone;
        var scale = (float)oldCard / grow;
        var oldToTween = (float)(oldCard - changeNum) / grow;
        if (vo.isPF)
            slide.setDataPF(vo.isHeroPF, scale, oldToTween, changeNum, oldCard, grow);
        else
            slide.setDataHasPet(scale, oldToTween, changeNum, oldCard, grow);
    }

    /// <summary>
    /// The stones that a bar counts to: the next star's for a hero held or its fragments, the summoning's for fragments of
    /// a hero not held. A next-star count that is not a number asks for one, as the hero draw's bar does.
    /// </summary>
    public static int GrowOf(CardPlayVO_TW vo, Base_pet row) => vo.isPet || vo.isHeroPF
        ? vo.pet is { } hero ? CardAnimHeroEff.NeedOf(hero) : 1
        : row.need;

    protected override void OnActivated()
    {
        effL.Object.SetActive(true);
        effR.Object.SetActive(true);
    }

    protected override void OnDeactivated()
    {
        effL.Object.SetActive(false);
        effR.Object.SetActive(false);
    }

    protected override void OnRemoved()
    {
        cellL?.Clear();
        cellR?.Clear();
    }

    static CommonCell MakeCell(SceneObject parent)
    {
        var cell = CommonCell.Create(parent);
        cell.onPointerDown = _ => { };
        return cell;
    }

    static void Show(CardPlayVO_TW vo, CommonCell cell, Text name, StoneSlide slide, CardSetQualityCont_TW glow)
    {
        glow.Object.SetActive(true);
        glow.setData(-1);
        if (vo.isPet)
        {
            (vo.cellData.hideNum, vo.cellData.isHideStar) = (true, true);
            glow.setData(vo.quality);
        }

        cell.setStar(false);
        cell.Data = vo.cellData;
        name.Value = Coloured(vo.cellData);
        slide.Object.SetActive(vo.isPet || vo.isPF);
        if (vo.isPet || vo.isPF)
            setSlide(slide, vo);
    }
}
