namespace Tessaly.Client.Tools;

/// <summary>The game masters' list of operations: pick one, open its parameters, and confirm with the GM password.</summary>
public sealed class GM_Manage : DataListController<Base_GMData>
{
    const string NothingChosenText = "选项不能为空";
    const string NoPasswordText = "密码不能为空";
    const string WrongPasswordText = "密码错误";

    [Wired] InputField txtPass;

    public static GM_Manage? Instance { get; private set; }

    /// <summary>The id of the chosen row; 0 while none is.</summary>
    public int selectID { get; set; }

    protected override void OnCreate()
    {
        Instance = this;
        dataList = DataPort.GM.listData;
        base.OnCreate();
    }

    protected override void OnFirstFrame() => tbView.ReloadData(TableView.SpringToStart);

    protected override void OnRemoved()
    {
        base.OnRemoved();
        if (Instance == this)
            Instance = null;
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<Cell_GM_Manage>().setData(dataList[i]);

    /// <summary>Checks the choice and the password. Nothing is sent: the panel only edits rows here.</summary>
    [Handler]
    public void OnClickSend()
    {
        if (Refusal() is { } refusal)
            DataPort.tip.ViewSys(refusal);
    }

    /// <summary>Leaves the town for the test fight's set-up.</summary>
    [Handler]
    public void OnClickTestFight()
    {
        OnClickClose();
        TestUI.Open();
    }

    /// <summary>Leaves the town for the screen that walks the connection by hand; it ends at the cover.</summary>
    [Handler]
    public void OnClickSocketTest()
    {
        OnClickClose();
        Scenes.Load(TestNewSocketProcess.Scene);
    }

    [Handler]
    public void OnClickChatTest()
    {
        OnClickClose();
        MainController.OpenUI(ChatTest.View, UIController.instance?.canvasFront.Object);
    }

    /// <summary>Leaves the town for the stack of stand-alone panels.</summary>
    [Handler]
    public void OnClickPanelTest()
    {
        OnClickClose();
        Scenes.Load(TestShowUI.Scene);
    }

    [Handler]
    public void OnClickClose() => UIViewSwitcher.SetState(UIViewName.GM_MANAGE, ViewState.Hide);

    string? Refusal() => txtPass.Value switch
    {
        _ when selectID == 0 => NothingChosenText,
        "" => NoPasswordText,
        var typed when !GmPassword.Matches(typed) => WrongPasswordText,
        _ => null,
    };
}
