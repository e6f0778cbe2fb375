/*
 * Compares the summed power of the heroes with the need of the next fight level and lets the
 * player claim the raise. UpdateFight takes the sum into curAllFight, then UpdateFightView draws
 * texts, bar and button from it, so the sum must be fresh first. A claim sends that sum to the
 * server, and the reply plays the bar level by level before the view is drawn again.
 */
namespace Tessaly.Client.Heroes;

// The fight level: the summed power of all heroes against its thresholds, and the bonus that it brings.
public sealed partial class HeroPetController
{
    const int PowerText = 13004, FightLevelText = 13005, BonusTitleText = 13006;
    const float FillStep = 0.1f, FillStepSeconds = 0.01f;

    [Wired] UISliderController uiSliderContorller;
    [Wired] Text fightLv;
    [Wired] Text fightLvProgress;
    [Wired] Text fightTipTop;
    [Wired] Text fightTipPro;
    [Wired] SceneObject fightTipObj;
    [Wired] PointDownUp progressArea;
    [Wired] SceneObject animatorImage;
    [Wired] SceneObject animatorImage2;
    [Wired] Button updateFightPower;
    [Wired] Button btnFight;

    Base_power_award? basePowerAward;
    int curAllFight;

    [Handler]
    public void OnClickUpdateFight()
    {
        // Read before the request, so that the reply can tell from the difference how many levels
        // were gained.
        var curFightlv = DataPort.user.data.fightlv;
        SocketController.api("Fight.UpdateHeroFight", new() { ["fight"] = $"{curAllFight}" }, _ =>
        {
            OfferRaise(false);
            // The reply may come after the screen has gone; the bar is then left alone, but the
            // level data and dots are still updated.
            if (IsLive)
                Run(SliderPlayer(curFightlv, DataPort.user.data.fightlv - curFightlv));

            DataPort.pet.UpdateFightlv();
            UpdateRedDots();
        });
    }

    static Base_power_award? FightLevel(int lv) => Db.First<Base_power_award>($"lv = {lv}");

    static void UpdateRedDots() => DataPort.redMessage.Update("hero/addFightPower", "hero");

    void SetUpFightTip()
    {
        fightTipObj.SetActive(false);
        (progressArea.onPointerDown, progressArea.onPointerUp) = (PointerDownTip, PointerUpTip);
    }

    void PointerDownTip() => fightTipObj.SetActive(basePowerAward is not null);

    void PointerUpTip() => fightTipObj.SetActive(false);

    void UpdateFight()
    {
        curAllFight = DataPort.pet.GetAllHeroPetFight();
        UpdateFightView();
        UpdateRedDots();
    }

    void UpdateFightView()
    {
        var level = DataPort.user.data.fightlv;
        var basePowerAwardNext = FightLevel(level + 1);
        fightLv.Value = Language.Get(FightLevelText, Func.Bare(level));
        // The power and the next rank's need are amounts, written in the edition's number form as power is everywhere else.
        fightLvProgress.Value = Language.Get(PowerText) + Func.Obj2StringNumber(curAllFight)
            + (basePowerAwardNext is null ? "" : $"/{Func.Obj2StringNumber(basePowerAwardNext.fight)}");
        uiSliderContorller.fillAmount = ShareOf(basePowerAwardNext);
        // At the last level there is no next row, and the comparison with null is false, so no
        // raise is offered.
        OfferRaise(curAllFight >= basePowerAwardNext?.fight);

        basePowerAward = FightLevel(level);
        // Without a row the old tip text stays, but PointerDownTip then keeps the tip hidden.
        if (basePowerAward is null)
            return;

        fightTipTop.Value = Language.Get(BonusTitleText, Func.Bare(level));
        fightTipPro.Value = string.Join('\n', Property.FromJson(basePowerAward.award).ToStringArray(" +"));
    }

    float ShareOf(Base_power_award? next) => next is null ? 1 : Math.Min((float)curAllFight / next.fight, 1);

    void OfferRaise(bool isReady)
    {
        new[] { updateFightPower.Object, animatorImage, animatorImage2 }.SetAllActive(isReady);
        btnFight.Object.SetActive(!isReady);
    }

    /// <summary>Fills the bar once for each level gained; the last time only as far as the next level is reached.</summary>
    IEnumerable<Wait> SliderPlayer(int curFightlv, int playNum)
    {
        // From level 3 with 2 gained, next is the row of level 6: pass 1 fills the bar and writes
        // 4, pass 2 fills it to the share of 6 and writes 5. Without a next row the passes are
        // skipped and UpdateFightView shows a full bar at once.
        var next = FightLevel(curFightlv + playNum + 1);
        for (var pass = 1; next is not null && pass <= playNum; pass++)
        {
            var target = pass == playNum ? ShareOf(next) : 1;
            uiSliderContorller.fillAmount = 0;
            do
            {
                // Min lands the last step on the target: 0.25 is reached by 0.1, 0.2, 0.25.
                uiSliderContorller.fillAmount = Math.Min(uiSliderContorller.fillAmount + FillStep, target);
                yield return Wait.Seconds(FillStepSeconds);
            }
            while (uiSliderContorller.fillAmount < target);

            fightLv.Value = Language.Get(FightLevelText, Func.Bare(curFightlv + pass));
        }

        UpdateFightView();
    }
}
