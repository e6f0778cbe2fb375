/*
 * Fills one row of the snatch log from its Data and lets the player strike back. UpdateUI splits
 * the award into three amounts, and Show hides the icon of an amount that is zero. Revenge needs a
 * snatch left, then asks the server how the snatcher's maid stands, and ends either in a refusal
 * text or in the snatch tip.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>One snatch from the player's maids: who, how long ago, what was taken; and revenge on the snatcher.</summary>
public sealed class CellMaidLogRes : UIDataController<User_maidSnatchLog>
{
    const int WhoText = 31028, NoSnatchText = 31017, ShieldedText = 388, HomeText = 389, SnatchedOutText = 392;

    [Wired] SceneObject gold;
    [Wired] SceneObject gift;
    [Wired] SceneObject box;
    [Wired] Text txt_name;
    [Wired] Text txt_gold;
    [Wired] Text txt_gift;
    [Wired] Text txt_box;

    public User_maidSnatchLog? vo => Data;

    protected override void UpdateUI()
    {
        foreach (var text in new[] { txt_name, txt_gold, txt_gift, txt_box })
            text.Value = "";

        var ago = Func.dateFormat("about", Singleton.Instance.curServerTime - Data.time, showBefor: true);
        txt_name.Value = Marks.Aside(Language.Get(WhoText, Data.name), ago);
        // The award comes apart by position: 0 is gold, 1 the gift, 2 the box.
        var taken = DataPort.maid.getAward(Data.award);
        Show(gold, txt_gold, taken[0]);
        Show(gift, txt_gift, taken[1]);
        Show(box, txt_box, taken[2]);
    }

    /// <summary>Checks that the snatcher's maid is out and open, then offers to snatch back from her.</summary>
    [Handler]
    public void OnClickRevenge()
    {
        if (!PanelMaidOut.HasSnatchLeft())
        {
            DataPort.tip.ViewSysText(NoSnatchText);
            return;
        }

        // Held in a local because the row may be given other Data before the answer arrives.
        var line = Data;
        SocketController.api("Maid.nowStatus", new() { ["ouid"] = line.uid }, reply =>
        {
            // A code other than these three is no refusal yet; the snatch count below still
            // decides.
            var refusal = reply.Int("maid_status_code") switch
            {
                101 or 102 => ShieldedText,
                103 => HomeText,
                _ => 0,
            };
            if (refusal != 0)
            {
                DataPort.tip.ViewSysText(refusal);
                return;
            }

            // With a limit of 3, a status_num of 2 goes on and 3 is refused. An answer without
            // now_maid_status is refused with the same text.
            if (reply.Get("now_maid_status") is { } now && now.Int("status_num") < DataPort.BaseInit.status_num)
                MaidTipManage.ShowKill(line.ouid);
            else
                DataPort.tip.ViewSysText(SnatchedOutText);
        });
    }

    static void Show(SceneObject icon, Text text, string amount)
    {
        // Text that is not a whole number, such as an empty string, counts as 0.
        var value = int.TryParse(amount, out var whole) ? whole : 0;
        icon.SetActive(value != 0);
        text.Value = "-" + Func.Obj2StringNumber(value);
    }
}
