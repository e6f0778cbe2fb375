namespace Tessaly.Client.City;

/// <summary>The menu of all that has no button of its own in the town.</summary>
public sealed class Panel_Menu : Behaviour
{
    public const string ViewName = "Menu";

    const int ShortcutSeconds = 2;

    long timeCutrr;

    public static SceneObject? _parent { get; private set; }

    /// <summary>Puts the bare panel, without its view, under an object.</summary>
    public static void showPanel(SceneObject parent) => GameRes.Instance("prefab/SystemUI/Panel_Menu", _parent = parent);

    [Handler]
    public void OnClickBtn(string name)
    {
        if (name == UIViewName.FARM)
        {
            OnClickFarm();
            return;
        }

        object? data = name switch
        {
            UIViewName.DRESS_UP => DressUpPage.Dress,
            UIViewName.HERO_UPGRADE => DataPort.pet.GetMainRoleByList(DataPort.pet.GetAllUserPet()),
            _ => null,
        };

        // A screen that cannot open leaves the menu where it is, rather than closing it for nothing.
        if (!MainController.Admits(name, data))
            return;

        MainController.CloseUIToView(ViewName, isAdd: true, queued: false, instant: false);
        MainController.OpenUI(name, data: data);
    }

    [Handler]
    public void OnClickFarm() => MainController.enterFarm();

    [Handler]
    public void OnClickClose() => MainController.CloseUI(ViewName);

    /// <summary>Adds a tester's button for swapping fighters.</summary>
    [Handler]
    public void ChangePlayTest() => AddTestButton("btnChangePlay_Click",
        () => GameInfo.changePlayTest = !GameInfo.changePlayTest, () => GameInfo.changePlayTest ? "换人已开" : "换人已关");

    /// <summary>Adds a tester's button that steps through the screen qualities.</summary>
    [Handler]
    public void ChangeQuality() =>
        AddTestButton("btnQuality_Click", () => Func.SetScreenQuality(Func.screenQuality + 1), QualityLabel);

    [Handler]
    public void OnAfterShow() => DataPort.redMessage.UpdateAll();

    protected override void OnFrame()
    {
        if (!App.IsDeveloper || !Input.WentDown(Key.W) || Singleton.Instance.curServerTime - timeCutrr <= ShortcutSeconds)
            return;

        timeCutrr = Singleton.Instance.curServerTime;
        MainController.OpenUI(UIViewName.GM_MANAGE, UIController.instance?.canvasFront.Object);
    }

    static string QualityLabel() => (Func.SetScreenQuality(Func.screenQuality), Func.screenQuality) switch
    {
        (_, 0) => "高质量",
        (_, 1) => "中质量",
        (var applied, 2) => $"{applied}",
        _ => "低质量",
    };

    void AddTestButton(string name, Action click, Func<string> label)
    {
        if (Object.FindDeepChild("btnSetting_Click") is not { } model)
            return;

        var copy = model.Copy(model.Parent);
        copy.Name = name;
        copy.Require<Button>().DestroyBehaviourNow();
        var txtChange = copy.GetInChildren<Text>();
        txtChange?.Value = label();
        copy.Add<Button>().Click.Add(() =>
        {
            click();
            txtChange?.Value = label();
        });
    }
}
