namespace Tessaly.Client.Features.Gacha;

/// <summary>The bar under a drawn hero: a new hero's mark, or the soul stones it brought filling towards the next step.</summary>
public sealed class StoneSlide : Behaviour
{
    const int FragmentsText = 50052, OwnedFragmentsText = 50051, OwnedHeroText = 20006;
    const string FillTween = "upSlite";
    const float FillSeconds = 0.5f;

    [Wired] SceneObject slideObjCont;
    [Wired] SceneObject img_new;
    [Wired] Image slide;
    [Wired] SceneObject slideEff;
    [Wired] SceneObject addStoneEff;
    [Wired] Text txt_addStone;
    [Wired] Text txt_num;
    [Wired] Text txt_Tip;

    public void setDataNew()
    {
        img_new.SetActive(true);
        slideObjCont.SetActive(false);
    }

    /// <param name="scale">The fill after the draw.</param>
    /// <param name="oldToTween">The fill before it, from which the bar runs.</param>
    public void setData(bool isNew, float scale, float oldToTween, int changeNum, int oldCard, int grow)
    {
        if (isNew)
        {
            setDataNew();
            return;
        }

        img_new.SetActive(false);
        slideObjCont.SetActive(true);
        txt_Tip.Value = Language.Get(FragmentsText);
        txt_addStone.Value = $"+{Func.Obj2StringNumber(changeNum)}";
        txt_num.Value = $"{Func.Obj2StringNumber(oldCard)}/{Func.Obj2StringNumber(grow)}";
        scale = Math.Clamp(scale, 0, 1);
        slideEff.SetActive(scale == 1);
        addStoneEff.SetActive(false);
        addStoneEff.SetActive(true);
        if (oldToTween >= scale)
            oldToTween = 0;

        tweenValue(oldToTween);
        Tween.Stop(slide.Object, FillTween);
        Tween.Value(slide.Object, oldToTween, scale, FillSeconds, tweenValue).Named(FillTween);
    }

    /// <summary>Fragments: of a hero that the player owns, or of one still to be summoned.</summary>
    public void setDataPF(bool isHeroPF, float scale, float oldToTween, int changeNum, int oldCard, int grow)
    {
        setData(false, scale, oldToTween, changeNum, oldCard, grow);
        txt_Tip.Value = Language.Get(isHeroPF ? OwnedFragmentsText : FragmentsText);
    }

    /// <summary>A hero that the player owns already, which turns into stones.</summary>
    public void setDataHasPet(float scale, float oldToTween, int changeNum, int oldCard, int grow)
    {
        setData(false, scale, oldToTween, changeNum, oldCard, grow);
        txt_Tip.Value = Language.Get(OwnedHeroText);
    }

    public void tweenValue(float v) => slide.Object.LocalScale = new(v, 1, 1);
}
