namespace Tessaly.Client.Guide;

/// <summary>
/// Leads to a hero below level 7 and feeds it experience potions until it gets there, or to the player's level where that is
/// lower, while no hero but the main role has reached level 7.
/// </summary>
public sealed class WeakTip_StMisHeroLvUp : HeroCardGuide
{
    const string BottleSlot = "HeroUpExpBottle";

    /// <summary>The level that the guide raises a hero to.</summary>
    public int heroLv { get; } = 7;

    public override bool isCanStep(Base_openFunc _data) => !AnyHero(hero => hero.lv >= heroLv);

    protected override void addData() => ListStep.Add(
    [
        HeroButton(),
        OnCard(CanRise, inFormationFirst: true, finderChooses: true),
        HeroPage(until: "HeroPet1005"),
        new WeakTip_Vo { name = "吃经验升级按钮", findContTrans = "UpContent/BtnUpLv", nextTypes = ["HeroPetUpLv"] },
        new WeakTip_Vo
        {
            name = "经验药水按钮",
            findContTrans = $"ItemContainer/{BottleSlot}",
            findContFunc = place => place(SlotToPour()?.Object),
            nextTypes = ["WeakNextBtn"],
            delayShow = 0.5f,
            soundKey = "30005_05",
            msg = Language.Get(49039, Func.Bare(Goal)),
            msgPos = new(0, -259),
            nextFunc = OnPotion,
            updataFunc = guide =>
            {
                EndWhenRisen();
                LeaveAnEmptySlot(guide);
            },
        },
    ]);

    /// <summary>
    /// The level that the potions can bring the hero to: a hero never passes the player, so a player below level 7 is led to
    /// feed the hero to the player's own level, and the guide ends there rather than asking for a level that cannot be had.
    /// </summary>
    int Goal => Math.Min(heroLv, DataPort.user.data.lv);

    bool CanRise(User_pet hero) => hero.lv > 0 && hero.lv < heroLv && hero.lv < DataPort.user.data.lv;

    bool HasRisen => HeroUpExpController.Instance is { Object.IsActive: true } view && view.GetCurLv() >= Goal;

    /// <summary>A potion of the smallest kind that has brought the hero to the level ends the guide; others keep it.</summary>
    GuideVerdict OnPotion(object tapped)
    {
        if (tapped is not SceneObject { Parent.Name: BottleSlot } bottle)
            return GuideVerdict.End;

        var isSmallest = bottle.Get<CommonCell>()?.Data?.baseId == BaseIDSet.ITEM_EXP_BOTTLE[0];
        return isSmallest && HasRisen ? GuideVerdict.Accept : GuideVerdict.Ignore;
    }

    /// <summary>
    /// The slot of the smallest potion that the player still holds, or the first slot where none is held. A slot that is empty
    /// only tells where its potion is to be had, so a player who taps on where the finger is would be led to a tip of what he
    /// lacks, and closing it ends the guide short of its level.
    /// </summary>
    static HeroUpExpBottle? SlotToPour()
    {
        if (HeroUpExpController.Instance is not { Object.IsActive: true } view)
            return null;

        var slots = view.Object.GetAllInChildren<HeroUpExpBottle>();
        return slots.FirstOrDefault(slot => slot.Data is { num: > 0 }) ?? slots.FirstOrDefault();
    }

    /// <summary>Once the potions of the finger's slot are gone, the finger goes on to the next that the player holds.</summary>
    static void LeaveAnEmptySlot(WeakTip guide)
    {
        if (guide.cloneFinger?.Parent?.Get<HeroUpExpBottle>() is { Data: null } emptied && SlotToPour() is { Data: not null } held
            && held != emptied)
            guide.removeCloneFinger();
    }

    void EndWhenRisen()
    {
        if (HasRisen)
            WeakTip.onClickBtnNext(null, "f");
    }
}
