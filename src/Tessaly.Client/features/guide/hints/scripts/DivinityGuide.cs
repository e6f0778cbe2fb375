namespace Tessaly.Client.Guide;

/// <summary>Leads to a hero's divinity and onto the button that raises it, until some hero's divinity is high enough.</summary>
public abstract class DivinityGuide : HeroCardGuide
{
    /// <summary>The divinity above which the guide has done its work.</summary>
    const int Enough = 3;

    static readonly string[] DivinityButtons = ["BtnUpLv", "BtnUpLvAll", "HeroUp.God(Clone)", "HeroUp.God"];

    /// <summary>The voice of the step on the card.</summary>
    protected abstract string CardSound { get; }

    /// <summary>The last step, on the button that raises divinity.</summary>
    protected abstract WeakTip_Vo RaiseStep();

    /// <summary>Which heroes the guide may point at.</summary>
    protected virtual bool Qualifies(User_pet hero) => hero.lv > 0;

    protected override void addData()
    {
        var raise = RaiseStep();
        (raise.nextTypes, raise.nextFunc) = (["H"], OnDivinity);
        ListStep.Add(
        [
            HeroButton(),
            OnCard(Qualifies, inFormationFirst: true, finderChooses: false, sound: CardSound),
            HeroPage(until: "HeroPet1005"),
            new WeakTip_Vo { name = "神灵按钮", findContTrans = "BaseListFrame/BtnGod", nextTypes = ["HeroPetGod"] },
            raise,
        ]);
    }

    /// <summary>Taps on the divinity page keep the step until some hero's divinity has passed the mark.</summary>
    static GuideVerdict OnDivinity(object tapped)
    {
        if (tapped is not SceneObject { Name: var name } || !DivinityButtons.Contains(name))
            return GuideVerdict.End;

        var isDone = DataPort.pet.GetAllUserPet().Exists(hero => Divinity(hero).Any(value => value > Enough));
        return isDone ? GuideVerdict.End : GuideVerdict.Ignore;
    }
}

/// <summary>A hero's first steps of divinity, while nobody has more than a little of it.</summary>
public sealed class WeakTip_StMisHeroGods : DivinityGuide
{
    protected override string CardSound => "30004_02";

    public override bool isCanStep(Base_openFunc _data) =>
        !DataPort.pet.GetAllUserPet().Exists(hero => Divinity(hero).Any(value => value > 4));

    protected override WeakTip_Vo RaiseStep() => new()
    {
        name = "神灵升级按钮",
        findContTrans = "UpLvObj/Right/BtnUpLvAll",
        soundKey = "30004_05",
        msg = Language.Get(49037),
        msgPos = new(133, -239),
    };
}

/// <summary>The breakthrough of a divinity grade that has been raised to the top.</summary>
public sealed class WeakTip_StMisHeroGodsUp : DivinityGuide
{
    const int TopGrade = 10;

    protected override string CardSound => "30015_02";

    public override bool isCanStep(Base_openFunc _data) =>
        DataPort.pet.GetAllUserPet().Exists(hero => Divinity(hero).Contains(TopGrade));

    protected override bool Qualifies(User_pet hero) => base.Qualifies(hero) && Divinity(hero).Contains(TopGrade);

    protected override WeakTip_Vo RaiseStep() => new()
    {
        name = "神灵突破按钮",
        findContTrans = "UpGradeObj/Right/BtnUpGrade",
        soundKey = "30015_05",
        msg = Language.Get(49038),
        msgPos = new(54, -310),
    };
}
