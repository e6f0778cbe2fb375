/*
 * Fills the options panel, keeps its player details current and leads on to renaming, the code
 * dialog and log-out. OnCreate does what needs no player data; OnFirstFrame then shows the main
 * page, asks for the contact lines, subscribes to the user port and writes the texts. A change
 * reported by the port runs SetInfo again, until OnRemoved unsubscribes. The names LogOut and
 * logOut differ only in case: the first serves the player's own button and resets more, the second
 * serves forced exits.
 */
namespace Tessaly.Client.Login;

/// <summary>The options panel: who the player is, the settings that are no part of play, and the way out.</summary>
public sealed partial class Options : Behaviour
{
    const int MaxText = 64;
    const int TitleText = 38001;
    const int AccountText = 38002;
    const int NameText = 38013;
    const int LevelText = 38014;
    const int IdText = 38015;
    const int ExpText = 38016;
    const int ZoneText = 38017;
    const int LogOutText = 38045;
    const int MostContacts = 3;
    const string MainPage = "Option.Main";

    [Wired] Text txt_title, txt_name, txt_Lv, txt_Exp, txt_Id, txt_server, txtChgPwdOrChgName;
    [Wired] OptionsAcAndIdea optionsAcAndIdea;
    [Wired] SceneObject cellInfoParent, cellInfoRes, btnActiv;

    /// <summary>The port that is listened to; a log-out makes a new one.</summary>
    UserPort? player;

    /// <summary>The password of the current login. It is never saved from here.</summary>
    public static string pwInit { get; set; } = "";

    /// <summary>The log-out that the player has asked for.</summary>
    public static void LogOut()
    {
        Scenes.Find("AssetBundleUpdate")?.Destroy();
        BrisvaneSDK.Instance.logout(true);
        NoticeAct_Controller.isFirst = 1;
    }

    /// <summary>The log-out that a server's error forces, unless the player is still on the cover.</summary>
    public static void logOut()
    {
        if (Scenes.Find("Scene_Cover") is null)
            BrisvaneSDK.Instance.logout(true);
    }

    [Handler] public void OnResetName() => MainController.OpenUI(UIViewName.RESET_NAME, MainController.ContainerTop, isAdd: true);

    [Handler] public void ChangeLanguage() => TipLanguage_Cover.Show();

    [Handler] public void OnLogout() => DataPort.tip.ViewAnswer(Language.Get(LogOutText), LogOut);

    [Handler] public void OnClickActivityCode() => optionsAcAndIdea.SetPanel(OptionsAcAndIdea.CodePanel);

    [Handler] public void OnClickIdea() => optionsAcAndIdea.SetPanel(OptionsAcAndIdea.FeedbackPanel);

    [Handler]
    public void onClickClose()
    {
        // While either visitor page is open, the close button runs CloseChangePwdView and leaves
        // the panel itself open.
        if (conRegisterVisitor.ActiveSelf || conRegisterVisitorPhone.ActiveSelf)
            CloseChangePwdView();
        else
            clickBGClose();
    }

    [Handler] public void clickBGClose() => MainController.CloseUI("Options");

    protected override void OnCreate()
    {
        txt_title.Value = Language.Get(TitleText);
        conChangePwd.SetActive(false);
        btnActiv.SetActive(GameConfig.canCDKey);
    }

    protected override void OnFirstFrame()
    {
        UIViewSwitcher.SetState(MainPage, ViewState.Show, additional: true, instant: true);
        setQQURL();
        // The port is kept in a field so that OnRemoved detaches from this same object, even if
        // DataPort.user has been replaced by then.
        player = DataPort.user;
        player.onValueChanged += NicknameChange;
        SetInfo();
        txtChgPwdOrChgName.Value = Language.Get(AccountText);
    }

    /// <summary>
    /// The field is still null if the panel goes before its first frame; then there is nothing to
    /// detach.
    /// </summary>
    protected override void OnRemoved() => player?.onValueChanged -= NicknameChange;

    static string ExperienceLine(User user)
    {
        var cap = GameConfig.PET_LV_MAX;
        // With exp2 at 9000 for level cap - 1 and 10000 for the cap, a player is full from exp
        // 1000 on. A missing row below the cap counts as 0; a missing row for the cap makes the
        // comparison false, so not full.
        var isFull = user.exp + (DataPort.pet.FindLevel(cap - 1)?.exp2 ?? 0) >= DataPort.pet.FindLevel(cap)?.exp2;
        // The level is clamped before the lookup: with a cap of 60, levels 60 and 65 both look for
        // row 61. A full player, or one without a matching row, gets the maximum text.
        return !isFull && Db.First<Base_exp>($"exp2>={user.exp} and lv={Math.Min(user.lv, cap) + 1}") is { } next
            ? $"{Language.Get(ExpText)}{Func.Obj2StringNumber(user.exp)}/{Func.Obj2StringNumber(next.exp)}"
            : Language.Get(MaxText);
    }

    void NicknameChange(User user) => SetInfo();

    void SetInfo()
    {
        var user = DataPort.user.data;
        txt_server.Value = Language.Get(ZoneText) + UserVO.zoneName;
        txt_name.Value = PlayerWords.Within(Language.Get(NameText) + user.name, user.name);
        txt_Lv.Value = Language.Get(LevelText) + Func.Obj2StringNumber(user.lv);
        txt_Id.Value = Language.Get(IdText) + Func.Bare(user.uid);
        txt_Exp.Value = ExperienceLine(user);
    }

    /// <summary>Asks for the contact lines.</summary>
    void setQQURL()
    {
        // The template is hidden before it is copied, so a copy stays hidden until its SetInfo
        // accepts the entry.
        cellInfoRes.SetActive(false);
        SocketController.api("Options.getSetInfo", [], reply =>
        {
            // The reply may come after the panel is gone, when there is no parent left to copy
            // into.
            if (IsDestroyed || !reply.Has("settingInfo"))
                return;

            // Entries are counted before they are parsed: "a#b#c#d" gives a, b and c, and a
            // malformed entry still uses up one of the three places.
            foreach (var entry in reply.Text("settingInfo").Split('#').Take(MostContacts))
                cellInfoRes.Copy(cellInfoParent).Require<OptionsTelInfo>().SetInfo(entry);
        });
    }
}
