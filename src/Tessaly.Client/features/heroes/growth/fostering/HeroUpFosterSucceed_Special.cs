/*
 * Shows the hero's raised chances in the star pop-up and fits its height to what is left on show.
 * UpdateTotalUI compares the advance rate of the new growth row with that of the row before it,
 * and ShowChances fills the lines only when the rate has risen. The parts that stay hidden are
 * then taken off the heights.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The star step's pop-up under the second attribute formula, in which stars also raise a hero's chances.</summary>
public sealed class HeroUpFosterSucceed_Special : HeroUpFosterSucceedBase
{
    const float SkillHeight = 200, ChancesHeight = 168;

    [Wired] Text[] txt_SpecialProperty;
    [Wired] SceneObject obj_specialProperty;
    [Wired] Box rect_content;

    (float Frame, float Content)? fullHeights;

    protected override void UpdateTotalUI(bool hasSkill)
    {
        // Without an earlier row the comparison is with null, which is false, so the chances stay
        // hidden.
        var hasChances = Data.BGrow.advanceRate > DataPort.pet.FindGrow(Data.grow - 1)?.advanceRate;
        obj_specialProperty.SetActive(hasChances);
        if (hasChances)
            ShowChances();

        // The heights are kept from the first call, before anything is taken off, so repeated
        // calls do not shrink the box further. With neither chances nor a skill the frame loses
        // 168 + 200 = 368, the content 168.
        var full = fullHeights ??= (baseTransform.Height, rect_content.Height);
        var unused = hasChances ? 0 : ChancesHeight;
        rect_content.Height = full.Content - unused;
        baseTransform.Height = full.Frame - unused - (hasSkill ? 0 : SkillHeight);
    }

    void ShowChances()
    {
        var rates = new Property(Data.BasePet, isUpRate: true, special: true) { isUpRate = true } * Data.BGrow.advanceRate;
        (PropertyField Field, float Value)[] chances =
        [
            (PropertyField.HitRate, rates.hitRate), (PropertyField.MissRate, rates.missRate),
            (PropertyField.CritRate, rates.critRate), (PropertyField.CritDamageRate, rates.critDamageRate),
            (PropertyField.CritReductionRate, rates.critReductionRate),
        ];
        foreach (var (line, (stat, value)) in txt_SpecialProperty.Zip(chances))
            line.Value = Marks.Labelled(Property.GetFieldName(stat), $"+{StatText.Percent(value, 1)}");
    }
}
