namespace Tessaly.Client.Features.Social;

/// <summary>Another player's card: name, power, head and heroes, and a request for friendship.</summary>
public sealed class TipUserInfo : Behaviour
{
    const string View = "TipUserInfo";
    const string HeadBundle = "icon/head", Tadpole = "B_tadpole";
    const int UnknownText = 130, AskedText = 131, PowerText = 106;

    [Wired] SceneObject icon;
    [Wired] SocialInfoRole[] pets = [];
    [Wired] Text nameTxt;
    [Wired] Text fight;
    [Wired] Button addFriend;

    CommonCell? commonCell;

    public TipUserInfoVo vo { get; private set; } = new();

    [Handler]
    public void OnBeforeEnter()
    {
        vo = UIViewPipeline.Get(View) as TipUserInfoVo ?? new();
        GetData();
    }

    public void GetData()
    {
        addFriend.Object.SetActive(false);
        if (vo.data is { } known)
            ShowData(known);
        else
            SocketController.api("Chat.GetChatPlayerData", new() { ["ouid"] = vo.uid }, ShowData);
    }

    public void ShowData(JsonValue data)
    {
        var isMissing = data.Has("noPlayer");
        if (isMissing)
        {
            data["name"] = vo.name != "" ? vo.name : Language.Get(UnknownText);
            data["fight"] = Language.Get(UnknownText);
            data["lv"] = "0";
        }

        addFriend.Object.SetActive(!isMissing && !DataPort.social.uSocial.IsFriend(vo.uid.ToInt())
            && vo.uid != $"{DataPort.user.data.uid}");
        nameTxt.Value = data["name"].AsString();
        fight.Value = Language.Get(PowerText) + (vo.fight != -1 ? Func.Obj2StringNumber(vo.fight) : PowerOf(data.Text("fight")));
        if (commonCell is null)
        {
            commonCell = CommonCell.Create(icon);
            commonCell.Enabled = false;
        }

        var level = data.Text("lv").ToInt();
        var heroes = PetPort.PeerHeroes(data.Get("pets") is { IsArray: true } list ? list : null);

        // The head cell comes from the pool with whatever it showed last, an item as often as not: a card whose heroes hold
        // no main role shows the plain head, as one without heroes does.
        commonCell.Data = new CommonCellData
        {
            lv = level,
            hideNum = true,
            urlPicBundle = HeadBundle,
            urlPic = vo.urlPic != "" ? vo.urlPic : Tadpole,
        };
        for (var i = 0; i < pets.Length && i < heroes.Count; i++)
        {
            var hero = heroes[i];
            pets[i].Data = hero;
            pets[i].commonCell?.Enabled = false;
            if (hero.IsRole())
                commonCell.Data = new CommonCellData(hero) { lv = level };
        }
    }

    [Handler]
    public void makeFriendAskFor() => DataPort.social.MakeFriendAskFor(vo.uid, () => DataPort.tip.ViewSysText(AskedText));

    [Handler]
    public void OnClickClose() => UIViewSwitcher.SetState(View, ViewState.Hide, additional: true);

    protected override void OnRemoved()
    {
        commonCell?.Clear();
        commonCell = null;
    }

    /// <summary>A power that the server sent as a number is written as every other figure; a word such as "unknown" stands as it is.</summary>
    internal static string PowerOf(string power) => long.TryParse(power, out var figure) ? Func.Obj2StringNumber(figure) : power;
}
