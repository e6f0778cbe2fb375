namespace Tessaly.Client.Guide;

/// <summary>
/// Leads to a hero of the team who lacks a rune that can be won, onto that rune, and from the places where it drops to a
/// sweep of a stage that has every star.
/// </summary>
public sealed class WeakTip_StMisSweepRune : HeroCardGuide
{
    const int SweepText = 49048;

    /// <summary>The mark of a rune slot whose rune can be won.</summary>
    const int Obtainable = 1;

    // The item source's rows of stages: the row, its list and the list's lines.
    const string SourceRow = "Stages(Clone)", SourceList = SourceRow + "/Lines", SourceLines = SourceList + "/Content";
    const string Holder = "fingerCont";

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
        var slots = Scenes.Find("UpContent")?.Subtree()
            .Select(slot => slot.Get<RunePropertyCell>())
            .OfType<RunePropertyCell>()
            .Where(slot => slot.IsCanGetRune())
            .ToList() ?? [];
        if ((slots.Find(slot => slot.is3StarCopy()) ?? slots.FirstOrDefault()) is { } chosen)
            found(chosen.Object);
    }

    /// <summary>
    /// The sweep of the highest listed stage that has every star. The finger hangs on a holder that leaves the line for the
    /// row, where it stays put while the list stands still and its lines are reused.
    /// </summary>
    static void SweepOfAWonStage(Action<SceneObject?> found)
    {
        var line = Scenes.Find(SourceLines)?.Children
            .Where(child => child.IsActive)
            .OrderByDescending(child => child.LocalPosition.Y)
            .Select(child => child.Get<GetWayCellToCopyBtn>())
            .FirstOrDefault(line => line is { getIs3Star: true });
        if (line?.Object.Find("btn_Sweep") is not { } sweep || line.Object.Parent?.Parent is not { } list)
            return;

        if (list.Get<TableView>() is { } table)
            table.Enabled = false;
        var holder = new SceneObject(Holder);
        holder.Add<Box>();
        holder.SetParent(sweep);
        found(holder);
        holder.SetParent(list.Parent, keepWorldPose: true);
    }

    static void LetSourcesScroll()
    {
        if (Scenes.Find(SourceList)?.Get<TableView>() is { } list)
            list.Enabled = true;
    }
}
