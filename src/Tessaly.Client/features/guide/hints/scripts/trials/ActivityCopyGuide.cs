namespace Tessaly.Client.Guide;

/// <summary>
/// A guide from the town's trials button into one activity of the hub. The views of heroes, wardrobe and draws close before
/// it starts.
/// </summary>
public abstract class ActivityCopyGuide : WeakTip_Step
{
    const string ActivityList = "CopyActivList";

    protected ActivityCopyGuide() => viewname = GuideSteps.CoveringTheCity;

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    protected static WeakTip_Vo TrialsButton() => new()
    {
        name = "主界面活动副本图标",
        findContTrans = "ActCopy_Click",
        nextTypes = ["MainCopyActiv"],
        isOrderPass = true,
    };

    /// <summary>An activity's banner, with an arrow that asks for a scroll while <paramref name="watched"/> is too low.</summary>
    protected static WeakTip_Vo Banner(string cell, string tapped, string? watched = null, float below = 0,
        string name = "活动副本按钮")
    {
        var step = new WeakTip_Vo { name = name, findContTrans = cell, nextTypes = [tapped] };
        if (watched is not null)
        {
            step.setArrow(new(0, 44), new(0, 0, 90), new(40, 40, 22));
            step.updataFunc = tip => ShowArrowWhileLow(tip, $"VerticalTableView/Content/{watched}", below);
        }

        return step;
    }

    /// <summary>The first stage of the activity's list that the player's level opens; taps on closed ones are let be.</summary>
    protected static WeakTip_Vo FirstOpenStage(string name) => new()
    {
        name = name,
        findContTrans = "Content/CellRes(Clone)",
        findContFunc = findOpenCell,
        nextTypes = ["f"],
        nextFunc = listCandNext,
    };

    /// <summary>The last step inside an activity: its finder points at what to tap there, and the bubble says why.</summary>
    protected static WeakTip_Vo FoundThere(string name, string marker, Action<Action<SceneObject?>> finder, float delay, int text,
        Vector2 at) => new()
        {
            name = name,
            findContTrans = marker,
            findContFunc = finder,
            nextTypes = ["f"],
            delayShow = delay,
            msg = Language.Get(text),
            msgPos = at,
        };

    protected static WeakTip_Vo GoFight() => new()
    {
        name = "准备战斗界面第一关",
        findContTrans = "btnGoFight_Goto",
        nextTypes = ["f"],
        delayShow = 0.2f,
    };

    /// <summary>Whether the activity's challenges of today are all still there.</summary>
    protected static bool IsUntouchedToday(int chapter) =>
        DataPort.copyAct.GetCopyNumBuyChapter(chapter) is { } left
        && Db.First<Base_copyActNum>($"chapter={chapter}") is { } full
        && left.num == full.num;

    /// <summary>The rows of the list of a view.</summary>
    protected static SceneObject? ListOf(string view) =>
        Scenes.Find(view)?.Subtree().Find(row => row is { Name: "Content", Parent.Name: "VerticalTableView" });

    /// <summary>The first object of that name inside a view that is shown, at any depth.</summary>
    protected static SceneObject? Inside(string view, string name) =>
        Scenes.Find(view)?.Subtree().Find(part => part.Name == name);

    static void ShowArrowWhileLow(WeakTip tip, string banner, float below)
    {
        if (Scenes.Find(banner) is { } shown && UIController.instance is { } root)
            tip.setArrowVisible(shown.TransformToCanvasLocalPosition(root.canvasMain).Y < below);
    }

    static void findOpenCell(Action<SceneObject?> found)
    {
        var open = ListOf(ActivityList)?.Children.FirstOrDefault(cell => cell.Get<Cell_CopyActivInfoItem>()?.isOpen() == true);
        if (open is not null)
            found(open);
    }

    static GuideVerdict listCandNext(object tapped) => (tapped as SceneObject)?.Get<Cell_CopyActivInfoItem>() switch
    {
        null => GuideVerdict.End,
        var cell when cell.isOpen() => GuideVerdict.Accept,
        _ => GuideVerdict.Ignore,
    };
}
