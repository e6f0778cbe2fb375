namespace Tessaly.Client.Guide;

/// <summary>
/// Leads to a hero of the team who lacks a rune that can be won, onto that rune, and from the places where it drops to a
/// sweep of a stage that has every star.
/// </summary>
public sealed class WeakTip_StMisSweepRune : RuneGuide
{
    const int SweepText = 49048;

    public override bool isCanStep(Base_openFunc _data) => DataPort.pet.HasGetWayRune();

    protected override void addData() => ListStep.Add(
    [
        HeroButton(),
        OnTeamCard("点击可获取的卡牌", card => card.CanEquipRuneIndex(Obtainable)),
        HeroPage(until: "HeroPet1000"),
        new WeakTip_Vo { name = "符文按钮", findContTrans = "Rune", findContFunc = RuneToWin, nextTypes = ["Rune"], delayShow = 0.2f },
        new WeakTip_Vo
        {
            name = "获取路径扫荡按钮",
            findContTrans = "btn_Sweep",
            findContFunc = SweepOfAWonStage,
            nextTypes = ["RaidsStart"],
            delayShow = 0.2f,
            msg = Language.Get(SweepText),
            msgPos = new(12, -271),
            destroyFunc = LetSourcesScroll,
        },
        new WeakTip_Vo { name = "扫荡按钮", findContTrans = "BtnRaids1", nextTypes = ["f"], delayShow = 0.3f },
    ]);

    /// <summary>The first slot whose rune can be won, sooner one whose stage has every star.</summary>
    static void RuneToWin(Action<SceneObject?> found)
    {
        var slots = RuneSlots().FindAll(slot => slot.IsCanGetRune());
        if ((slots.Find(slot => slot.is3StarCopy()) ?? slots.FirstOrDefault()) is { } chosen)
            found(chosen.Object);
    }

    /// <summary>The sweep of the highest listed stage that has every star.</summary>
    static void SweepOfAWonStage(Action<SceneObject?> found)
    {
        var line = SourceLinesShown().OrderByDescending(line => line.Object.LocalPosition.Y).FirstOrDefault(line => line.getIs3Star);
        if (line?.Object.Find("btn_Sweep") is { } sweep)
            PointAtLine(line, sweep, found);
    }
}
