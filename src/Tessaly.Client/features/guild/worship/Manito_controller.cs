using Tessaly.Client.Features.Social;

namespace Tessaly.Client.Features.Guild;

/// <summary>
/// Paying respects: the guild's finest stand on their places, and members honour them a few times a day in spar or gold
/// for guild coins and strength. The first to do so in a round is named; the round ends with a countdown.
/// </summary>
public sealed class Manito_controller : Behaviour
{
    const int LeftText = 23004, LuckyText = 23005, FirstText = 23006, MoreAskText = 23007, MoreConfirmText = 23008;
    const int CountdownText = 23009;
    [Explanation] const int WorshipHelp = 7;
    const float LuckyDelay = 1.73f, EffectSeconds = 3;

    [Wired] ManitoRole_controller[] role = [];
    [Wired] Text txt_time, txt_times, txt_name, txt_award, txt_show;
    [Wired] SceneObject statusController;
    [Wired] Sprite[] statusArr = [];
    [Wired] Image[] statusShow = [];
    [Wired] public Sprite[] rankArr { get; private set; } = [];
    [Wired] ManitoInfo_controller info;
    [Wired] SceneObject fx_effects, fx_effectsStar;
    [Wired] AudioClip[] music = [];
    [Wired] SceneObject position;
    [Wired] Control btnName;

    DelayedCall? countdown, lucky;
    long progressTime;

    public static Manito_controller? Instance { get => field.Alive(); private set; }

    public string goldAward { get; private set; } = "";
    public string sparAward { get; private set; } = "";
    public string rankAward { get; private set; } = "";
    public string goldAwardLucky { get; private set; } = "";
    public string sparAwardLcuky { get; private set; } = "";

    /// <summary>Worships a day at the player's VIP level.</summary>
    public int playNum { get; private set; }

    public User_guild_manito? first_manito { get; private set; }
    public ManitoInfo_controller Panel => info;

    /// <summary>
    /// Whether a place must show the list's figure anew: it shows nobody, somebody else, or a figure that the list no
    /// longer holds. A place that kept an old figure would send the old uid with the next worship.
    /// </summary>
    public static bool IsStale(User_guild_manito? shown, IReadOnlyList<User_guild_manito> list, int place) =>
        place < list.Count ? shown?.uid != list[place].uid : shown is not null;

    /// <summary>A worship makes the player the round's first only when the reply says so with a 1.</summary>
    public static bool IsFirst(JsonValue reply) => reply.Int("isfirst") == 1;

    [Handler]
    public void OnBeforeEnter()
    {
        (goldAward, sparAward, rankAward) =
            (Manito_port.getBaseDataFirst("GOLD_AWARD"), Manito_port.getBaseDataFirst("SPAR_AWARD"), Manito_port.getBaseDataFirst("RANK_AWARD"));
        (goldAwardLucky, sparAwardLcuky) = (Manito_port.getBaseDataFirst("LUCKY_GOLD_AWARD"), Manito_port.getBaseDataFirst("LUCKY_SPAR_AWARD"));
        playNum = VipAllowance();
        Init(startCountdown: true);
    }

    [Handler]
    public void OnClickAdd()
    {
        ShowFigures(false);
        DataPort.tip.ViewDialog(new TipDialogVo
        {
            content = Language.Get(MoreAskText),
            isAnswer = true,
            enterBtnName = Language.Get(MoreConfirmText),
            onEnter = () =>
            {
                ShowFigures(true);
                MainController.OpenUI("VIP", isAdd: true, callBack: vip =>
                    vip.Get<UIView>()?.stateTransform[ViewState.Hide].callBeforeEnterState.Add(() => Instance?.updateUI()));
            },
            onCancel = () => ShowFigures(true),
            OnClickBg = () => ShowFigures(true),
        });
    }

    [Handler]
    public void OnClickHelp() => DataPort.tip.ViewExplain(WorshipHelp);

    [Handler]
    public void OnClickShow()
    {
        ShowFigures(false);
        MainController.OpenUI("ManitoIns", UIController.instance?.canvasFront.Object, isAdd: true);
    }

    [Handler]
    public void OnClickName()
    {
        if (first_manito is { } first && first.uid != DataPort.user.data.uid)
            OpenMenu(first, position, parent: null);
    }

    [Handler]
    public void OnClickClose()
    {
        UIViewSwitcher.SetState("Manito", ViewState.Hide, additional: true, queued: true);
        lucky?.Cancel();
    }

    /// <summary>Hides or shows the figures and the worship marks, which would stand over the panels.</summary>
    public void ShowFigures(bool shown)
    {
        statusController.SetActive(shown);
        foreach (var slot in role.Where(slot => slot.uData is not null))
            slot.Model.Object.SetActive(shown);
    }

    /// <summary>The player menu of a figure; without a parent it opens where tips open of themselves.</summary>
    public void OpenMenu(User_guild_manito record, SceneObject anchor, SceneObject? parent) =>
        DataPort.tip.ViewTipMenu(new TipMenuData
        {
            uid = $"{record.uid}",
            positionTranform = anchor,
            userInfoFight = record.fight,
            parent = parent,
            clickEnterCb = () => ShowFigures(false),
            privateChatCb = () => ShowFigures(true),
            sendFlowerCb = () => ShowFigures(true),
        });

    /// <summary>Shows a worship that the server has taken: the pose, the effect, the awards, and a first worship's view.</summary>
    public void OnWorshipped(JsonValue reply, int place)
    {
        var award = reply.Text("award");
        var isLucky = reply.Int("islucky") == 1;
        var isFirst = false;
        if (reply.Has("isfirst"))
        {
            isFirst = IsFirst(reply);
            if (isFirst)
                first_manito = DataPort.manito.userData;
        }

        updateUI();
        SoundManager.I.PlayKeySound2D(music.FirstOrDefault());
        role.ElementAtOrDefault(place)?.Worshipped(isLucky);
        if (award.Length > 0)
            DataPort.tip.ViewAwardList(award);

        if (isFirst)
            lucky = CallLater(LuckyDelay, () => MainController.OpenUI("ManitoLucky", UIController.instance?.canvasFront.Object, isAdd: true));
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var slot in role)
            slot.onEffectShow = ShowEffect;

        DataPort.vip.onValueChange += OnVipChanged;
        info.Object.SetActive(false);
    }

    protected override void OnRemoved()
    {
        if (Instance == this)
            Instance = null;

        first_manito = null;
        countdown?.Cancel();
        lucky?.Cancel();
        DataPort.vip.onValueChange -= OnVipChanged;
    }

    static int VipAllowance() => DataPort.vip.SelectFirstBase(DataPort.user.data.vip)?.manitoNum ?? 0;

    void Init(bool startCountdown) =>
        SocketController.api("Guild_manito.init", new() { ["gid"] = DataPort.guild.userGuild?.id ?? 0 }, reply =>
        {
            if (this.Alive() is not { } screen)
                return;

            if (reply.Get("first_manito") is { } first)
            {
                screen.first_manito = new User_guild_manito();
                screen.first_manito.SetData(first);
            }

            screen.updateUI();
            if (startCountdown)
                screen.countdown = screen.CallRepeating(0, 1, screen.manitoShowtime);
        });

    void OnVipChanged(User_vip _)
    {
        playNum = VipAllowance();
        ShowTimes();
    }

    void ShowTimes() => txt_times.Value =
        Language.Get(LeftText, Func.Obj2StringNumber(playNum - (DataPort.manito.userData?.num ?? 0)), Func.Obj2StringNumber(playNum));

    void updateUI()
    {
        ShowTimes();
        var list = DataPort.manito.listData;
        for (var place = 0; place < role.Length; place++)
        {
            if (!IsStale(role[place].uData, list, place))
                continue;

            if (place < list.Count)
                role[place].setData(list[place], place);
            else
                role[place].ShowEmpty(place);
        }

        var marks = DataPort.manito.userData?.manitoRole ?? [];
        for (var i = 0; i < statusShow.Length; i++)
        {
            var mark = int.TryParse(marks.ElementAtOrDefault(i), out var value) ? value : 0;
            statusShow[i].Object.SetActive(mark is 1 or 2);
            if (mark is 1 or 2 && statusArr.ElementAtOrDefault(mark == 1 ? 1 : 0) is { } sprite)
                statusShow[i].Sprite = sprite;
        }

        var luckyCount = sparAwardLcuky.ToArray(',').FirstOrDefault("")?.ToArray(':').ElementAtOrDefault(1) ?? "0";
        txt_award.Value = Language.Get(LuckyText, luckyCount);
        btnName.Interactable = first_manito is not null;
        if (first_manito is { } first)
            (txt_show.Value, txt_name.Value) = (Language.Get(FirstText), first.name);
    }

    /// <summary>Counts down to the end of the round, and asks for the next round as it comes.</summary>
    void manitoShowtime()
    {
        var end = DataPort.guild.userGuild?.manitoTime ?? 0;
        var now = Singleton.Instance.curServerTime;
        if (end < now)
            return;

        progressTime = end - now;
        txt_time.Value = Language.Get(CountdownText, Func.dateFormat("xx:xx:xx", progressTime));
        if (end == now)
            Init(startCountdown: false);
    }

    void ShowEffect(SceneObject anchor, bool isLucky) =>
        ObjectPoolManager.Spawn(isLucky ? fx_effectsStar : fx_effects, anchor, EffectSeconds);
}
