namespace Tessaly.Client.Features.Artifacts;

/// <summary>Buys back the soul that was stored while the player held the most there is room for.</summary>
public sealed class SuperEquipGetSoul : Behaviour
{
    const int NextVipText = 10025, TopVipText = 10024, StoredText = 10023, BoughtText = 10022;
    const int OwnPrice = 1, Pine2Price = 100, SoulAPrice = 24;

    [Wired] Text txtInfo;
    [Wired] Text txtSoul;
    [Wired] Text txtGetPrice;
    [Wired] SceneObject btnGetPrice;
    [Wired] SuperEquipSoul? superEquipSoul;

    static User Player => DataPort.user.data;

    /// <summary>The spar that buys back stored soul: one for each 24, and one more (a hundred more in one edition).</summary>
    public static int Price(int stored) =>
        (stored / SoulAPrice) + (VersionInit.Profile.serverType == VersionEnum.ServerType.pine2 ? Pine2Price : OwnPrice);

    public void SetData()
    {
        Object.SetActive(true);
        var baseVip = DataPort.vip.SelectFirstBase(Player.vip);
        if (baseVip is null)
            return;

        var nextBaseVip = DataPort.vip.SelectFirstBaseSoulSP(baseVip.soulSP);
        var minutes = DataPort.BaseInit.gainSoulSpeed / 60;
        txtInfo.Value = nextBaseVip is { } next
            ? Language.Get(NextVipText, Func.Obj2StringNumber(minutes), Func.Obj2StringNumber(baseVip.soulSP), Func.Bare(next.lv),
                Func.Obj2StringNumber(next.soulSP), Func.Obj2StringNumber(baseVip.soulSP))
            : Language.Get(TopVipText, Func.Obj2StringNumber(minutes), Func.Obj2StringNumber(baseVip.soulSP));
        txtSoul.Value = Language.Get(StoredText, Func.Obj2StringNumber(Player.saveSoul), Func.Obj2StringNumber(2 * baseVip.soulMax));
        txtGetPrice.Value = Func.Obj2StringNumber(Price(Player.saveSoul));
        Func.SetGrey(btnGetPrice, Player.saveSoul < 1, black: true, rankText: true);
    }

    /// <summary>The server decides the price: the client only asks when something is stored.</summary>
    [Handler]
    public void OnClickGet()
    {
        if (Player.saveSoul <= 0)
            return;

        SocketController.api("Artifact.buyback_soul", [], _ =>
        {
            DataPort.tip.ViewSysText(BoughtText);
            SetData();
            DataPort.redMessage.UpdateMessageByName("artifact/input");
            DataPort.redMessage.UpdateMessageByName("artifact");
        });
    }

    [Handler]
    public void OnClickVip()
    {
        MainController.OpenUI(UIViewName.VIP);
        OnClickCloseUI();
    }

    [Handler]
    public void OnClickCloseUI()
    {
        (superEquipSoul ?? Object.GetInParents<SuperEquipSoul>())?.UpdateUserSoul();
        Object.SetActive(false);
    }
}
