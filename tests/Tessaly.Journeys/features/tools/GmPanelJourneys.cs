/*
 * Drives the GM panel, which opens by a key from the menu when the settings switch it on.
 * WithSwitch starts each game with its own developer settings, including the password. The
 * journeys follow a command through its row: parameters are entered in a second panel, stored as
 * one comma-joined value, and then the row is chosen and sent with the password.
 */
using Tessaly.Client.Tools;

namespace Tessaly.Journeys;

public sealed class GmPanelJourneys
{
    /// <summary>
    /// The journey for a wrong password types this with a small first letter, so the comparison has
    /// to heed case.
    /// </summary>
    const string Password = "Brisvane-7";

    static Game WithSwitch(string switchLine) => Game.OnStage(new GameOptions
    {
        Player = PlayerStart.Veteran,
        Settings = $"[developer]\n{switchLine}\ngmPassword = {Password}\n",
    }).ShowCity();

    [Journey]
    public void Without_the_switch_the_key_opens_nothing()
    {
        using var game = WithSwitch("switch = off");
        Assert.False(App.IsDeveloper);
        game.Tap("BtnMenu_Click").WaitForView("Menu").PressKey(Key.W).Step(5);
        Assert.Null(UIViewManager.FindPanel(UIViewName.GM_MANAGE));
    }

    [Journey]
    public void With_the_switch_the_key_opens_the_panel_once_in_two_seconds()
    {
        using var game = WithSwitch("switch = on");
        Assert.True(App.IsDeveloper);
        game.Tap("BtnMenu_Click").WaitForView("Menu").PressKey(Key.W).WaitForView(UIViewName.GM_MANAGE);
        game.Tap("GM_Manage/btnClose").WaitFor(() => UIViewManager.FindPanel(UIViewName.GM_MANAGE) is null);

        // The panel went within the same second, so a second press is too soon.
        game.PressKey(Key.W).Step(5);
        // The press is ignored, not put off: nothing may open now, and after 2.5 more seconds a
        // new press is needed.
        Assert.Null(UIViewManager.FindPanel(UIViewName.GM_MANAGE));
        game.Wait(2.5f).PressKey(Key.W).WaitForView(UIViewName.GM_MANAGE);
    }

    [Journey]
    public void A_row_keeps_its_parameters_and_the_right_password_ends_the_send_without_a_request()
    {
        using var game = WithSwitch("switch = on");
        game.Tap("BtnMenu_Click").WaitForView("Menu").PressKey(Key.W).WaitForView(UIViewName.GM_MANAGE).Wait(0.5f).Picture("gm-panel");
        Assert.Empty(game.ClippedTexts);

        // A row without parameters has no button to them.
        Assert.False(game.Sees("Cell[3]/btnOpen"));

        game.Tap("Cell[1]/btnOpen").WaitForView(UIViewName.GM_PARAMS).Wait(0.5f).Picture("gm-params");
        game.Tap("btnEnter").WaitForText("参数不能为空");
        game.Type("GM_Params/Cell[0]/Value", "1001").Type("GM_Params/Cell[1]/Value", "3");
        game.Tap("btnEnter").WaitForText("参数设置成功").WaitFor(() => UIViewManager.FindPanel(UIViewName.GM_PARAMS) is null);
        // Cell[1] is the row with id 2, as cells count from 0. Its two values are joined in the
        // order of their fields.
        Assert.Equal("1001,3", DataPort.GM.getBaseDataFirst(2)?.value);

        // Taken before the first send, so that the check at the end covers the refused sends as
        // well as the accepted one.
        var before = game.Server.CarriedOut.Count;
        game.Tap("btnSend").WaitForText("选项不能为空");
        // Send checks in a fixed order: first that a row is chosen, then that a password is given,
        // then that it is right. Each message here shows that the check before it was passed.
        game.Tap("Cell[1]/Choose").Tap("btnSend").WaitForText("密码不能为空");
        Assert.Equal(2, GM_Manage.Instance?.selectID);

        // Switching the chosen row off keeps it chosen.
        game.Tap("Cell[1]/Choose");
        Assert.Equal(2, GM_Manage.Instance?.selectID);

        game.Type("Password", "brisvane-7").Tap("btnSend").WaitForText("密码错误");
        // The pause lets the notice of the wrong password go, since the next check looks for that
        // very text.
        game.Wait(3).Type("Password", Password).Tap("btnSend").Wait(1);
        Assert.DoesNotContain("密码错误", game.Texts);
        Assert.Equal(before, game.Server.CarriedOut.Count);
    }

    [Journey]
    public void Stored_values_fill_their_parameters_by_place()
    {
        using var game = WithSwitch("switch = on");
        game.Tap("BtnMenu_Click").WaitForView("Menu").PressKey(Key.W).WaitForView(UIViewName.GM_MANAGE);
        game.Tap("Cell[2]/btnOpen").WaitForView(UIViewName.GM_PARAMS).Wait(0.5f);
        // A stored value with fewer parts than there are parameters fills from the left and leaves
        // the rest empty.
        Assert.Equal(["50", "", ""], Query.All("GM_Params/Cell/Old").Select(cell => cell.Require<Text>().Value));

        // The first keeps its stored value, so only the others are wanting.
        game.Tap("btnEnter").WaitForText("参数不能为空");
        game.Type("GM_Params/Cell[1]/Value", "60").Type("GM_Params/Cell[2]/Value", "5").Tap("btnEnter");
        game.WaitForText("参数设置成功");
        // The stored 50 and the typed 60 and 5 are joined by place.
        Assert.Equal("50,60,5", DataPort.GM.getBaseDataFirst(3)?.value);
    }
}
