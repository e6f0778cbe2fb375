/*
 * Shows the costs and awards of worshipping one figure and sends the worship to the server. Show
 * fills the panel for a record and its place, and loads prices and awards on its first call only.
 * Both worship buttons end in Worship, which checks the worships left and the currency held before
 * it asks. The reply closes the panel and goes on to Manito_controller, which plays the result.
 * While uData is null the buttons that act on a figure do nothing.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>The worship panel of one figure: what a worship in spar or in gold costs and brings, and the buttons for both.</summary>
public sealed class ManitoInfo_controller : Behaviour
{
    const int PowerText = 23031, NoneLeftText = 23026, NoGoldText = 23025, NoSparText = 23027;
    const int FlowersToSelfText = 23028, AskedText = 23029, FriendsWithSelfText = 23030;
    const int Spar = 1, Gold = 2;

    /// <summary>
    /// The position of a kind here is the index of its sprite in label, so both must keep the same
    /// order: "devote" takes label[2].
    /// </summary>
    static readonly string[] LabelKinds = ["consCoin", "action", "devote", "gexp"];

    [Wired] Text txt_name, txt_fight, txt_costSpar, txt_costGold;
    [Wired] Image img_num;
    [Wired] Text[] Txt_sparAward = [], Txt_goldAward = [];
    [Wired] Image[] Img_sparAward = [], Img_goldAward = [];
    [Wired] Sprite[] label = [];

    string[] awardGold = [], awardSpar = [];
    string costSpar = "", costGold = "";
    int rank;
    User_guild_manito? uData;
    bool isPriced;

    public void Show(User_guild_manito record, int place)
    {
        // The awards come from Manito_controller, whose OnBeforeEnter must have read them before
        // the first Show, as they are not read again.
        if (!isPriced)
            ShowPrices();

        (rank, uData) = (place, record);
        txt_name.Value = record.name;
        txt_fight.Value = Language.Get(PowerText, Func.Obj2StringNumber(record.fight));
        // A place beyond the wired rank sprites leaves the image as it was.
        if (Manito_controller.Instance?.rankArr.ElementAtOrDefault(place) is { } sprite)
            img_num.Sprite = sprite;

        Object.SetActive(true);
    }

    [Handler]
    public void OnClickSpar() => Worship(Spar, DataPort.user.data.spar, costSpar, NoSparText);

    [Handler]
    public void OnClickGold() => Worship(Gold, DataPort.user.data.gold, costGold, NoGoldText);

    [Handler]
    public void OnClickAdd()
    {
        if (uData is not { } record)
            return;

        if (record.uid == DataPort.user.data.uid)
            DataPort.tip.ViewSysText(FriendsWithSelfText);
        else
            DataPort.social.MakeFriendAskFor($"{record.uid}", () => DataPort.tip.ViewSysText(AskedText));
    }

    [Handler]
    public void OnClickGive()
    {
        if (uData is not { } record)
            return;

        if (record.uid == DataPort.user.data.uid)
            DataPort.tip.ViewSysText(FlowersToSelfText);
        else
            DataPort.social.SendFlowerPerson($"{record.uid}", () => MainController.CloseUI("TipMenu"));
    }

    [Handler]
    public void OnClickClose()
    {
        Object.SetActive(false);
        // The figures were hidden when the panel opened, so closing has to bring them back.
        Manito_controller.Instance?.ShowFigures(true);
        uData = null;
    }

    protected override void OnRemoved() => uData = null;

    void ShowPrices()
    {
        isPriced = true;
        (costSpar, costGold) = (Manito_port.getBaseDataFirst("SPAR_COST"), Manito_port.getBaseDataFirst("GOLD_COST"));
        var screen = Manito_controller.Instance;
        (awardGold, awardSpar) = ((screen?.goldAward ?? "").ToArray(','), (screen?.sparAward ?? "").ToArray(','));
        // The gold list sets the number of rows. A spar entry missing at the same index counts as
        // an empty kind with "0", which shows a zero count and leaves the label as it is.
        for (var i = 0; i < awardGold.Length; i++)
        {
            var (gold, spar) = (awardGold[i].ToArray(':'), awardSpar.ElementAtOrDefault(i)?.ToArray(':') ?? ["", "0"]);
            Img_sparAward.ElementAtOrDefault(i)?.Object.SetActive(true);
            SetLabel(Img_sparAward.ElementAtOrDefault(i), spar[0]);
            SetLabel(Img_goldAward.ElementAtOrDefault(i), gold[0]);
            Txt_sparAward.ElementAtOrDefault(i)?.Value = "X" + Func.Obj2StringNumber(long.Parse(spar.ElementAtOrDefault(1) ?? "0"));
            Txt_goldAward.ElementAtOrDefault(i)?.Value = "X" + Func.Obj2StringNumber(long.Parse(gold.ElementAtOrDefault(1) ?? "0"));
        }

        // Spar images past the last gold award have no row: with 3 gold awards, images from index
        // 3 on are hidden.
        foreach (var extra in Img_sparAward.Skip(awardGold.Length))
            extra.Object.SetActive(false);

        txt_costSpar.Value = "X" + Func.Obj2StringNumber(long.Parse(costSpar.Length == 0 ? "0" : costSpar));
        txt_costGold.Value = "X" + Func.Obj2StringNumber(long.Parse(costGold.Length == 0 ? "0" : costGold));
    }

    void SetLabel(Image? image, string kind)
    {
        // A kind outside LabelKinds gives -1 and keeps the image's present sprite.
        if (image is not null && Array.IndexOf(LabelKinds, kind) is >= 0 and var index && label.ElementAtOrDefault(index) is { } sprite)
            image.Sprite = sprite;
    }

    void Worship(int type, long held, string price, int shortText)
    {
        if (uData is not { } record || Manito_controller.Instance is not { } screen)
            return;

        // Without user data the count is 0, so the worship is refused only if playNum is 0 too.
        if ((DataPort.manito.userData?.num ?? 0) >= screen.playNum)
        {
            DataPort.tip.ViewSysText(NoneLeftText);
            return;
        }

        // Holding exactly the price is enough, and an empty price counts as 0.
        if (held < long.Parse(price.Length == 0 ? "0" : price))
        {
            DataPort.tip.ViewSysText(shortText);
            return;
        }

        // Copied because the reply comes later, and rank would by then hold another place if Show
        // had run again.
        var place = rank;
        SocketController.api("Guild_manito.manitoGod",
            new() { ["manito"] = record.uid, ["pos"] = place, ["type"] = type, ["gid"] = DataPort.guild.userGuild?.id ?? 0 }, reply =>
            {
                // Closing first shows the figures again, so the model is active when OnWorshipped
                // plays its pose.
                OnClickClose();
                Manito_controller.Instance?.OnWorshipped(reply, place);
            });
    }
}
