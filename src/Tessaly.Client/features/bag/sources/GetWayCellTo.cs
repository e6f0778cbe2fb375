/*
 * Draws one source of an item as a row and takes the player to it. setData stores the source and
 * the item key, then updataUI rebuilds the row from them, so a row can be given new data later.
 * setToTypeBG picks one of two layouts: background 0 shows the source's own name and info, the
 * others a heading for the kind. The click handlers act on the source stored last.
 */
namespace Tessaly.Client.Features.Bag;

/// <summary>One place where the thing can be had, with the way there.</summary>
public sealed class GetWayCellTo : Behaviour
{
    const int GoText = 4, TopUpText = 11033, NotReachedText = 11036, ChargeOpenText = 11037;
    const int LabelledBackground = 0;
    const string KindText = "GetWayTo/Kind", ElsewhereText = "GetWayTo/Elsewhere";

    /// <summary>The picture of each kind of source, by background id.</summary>
    static readonly Dictionary<GoToType, int> Backgrounds = new()
    {
        [GoToType.Copy] = 0,
        [GoToType.ActivityCopy] = 0,
        [GoToType.Golbin] = 0,
        [GoToType.CardHero] = 1,
        [GoToType.CardEquip] = 1,
        [GoToType.CardCodex] = 1,
        [GoToType.CardEquippet] = 1,
        [GoToType.LadderShop] = 2,
        [GoToType.Vip] = 3,
        [GoToType.SignIn] = 4,
        [GoToType.Shop] = 5,
        [GoToType.Maid] = 6,
        [GoToType.Pig] = 7,
        [GoToType.Magic] = 8,
        [GoToType.Tower] = 9,
        [GoToType.Kill] = 10,
        [GoToType.Gulf] = 11,
        [GoToType.Monster] = 12,
        [GoToType.MonsterChange] = 13,
        [GoToType.GuildShop] = 14,
        [GoToType.GuildFight] = 15,
        [GoToType.WorldBoss] = 16,
        [GoToType.Rune] = 17,
        [GoToType.Despair] = 18,
        [GoToType.ShopFighter] = 19,
        [GoToType.ShopChallenger] = 20,
        [GoToType.ShopExplorer] = 21,
        [GoToType.ShopKing] = 22,
        [GoToType.KingBattle] = 23,
        [GoToType.Ladder] = 24,
        [GoToType.GuildBoss] = 25,
        [GoToType.ArtifactWish] = 26,
    };

    /// <summary>The emblems of the kinds of source, by background id.</summary>
    [Wired] Sprite[] sprites;

    [Wired] Image BG;

    /// <summary>Names the kind of source on every row but those of stages, which name themselves.</summary>
    [Wired] Text txt_kind;

    [Wired] Text txt_name;
    [Wired] Text txt_info;
    [Wired] Text txt_btn;
    [Wired] Button btn_go;
    [Wired] Button btn_Recharge;

    /// <summary>The item key of the panel.</summary>
    public string award { get; private set; } = "";

    public GetWayToVo? VO { get; private set; }

    /// <summary>
    /// A kind with no entry falls back to background 0, so its row shows a name instead of a
    /// heading.
    /// </summary>
    public static int BackgroundOf(GoToType type) => Backgrounds.GetValueOrDefault(type, LabelledBackground);

    public void setData(GetWayToVo entry, string itemKey)
    {
        (VO, award) = (entry, itemKey);
        // Both values must be stored by now, as the VIP test in updataUI reads award as well as
        // VO.
        updataUI();
    }

    [Handler]
    public void onClickTo()
    {
        if (VO is null)
            return;

        DataPort.getWay.ToSys(VO);
        WeakTip.onClickBtnNext(Object, $"GetWayTo{VO.gotoType}");
    }

    [Handler]
    public void onClickToRecharge()
    {
        if (UIViewManager.FindPanel(UIViewName.CHARGE) is not null)
        {
            DataPort.tip.ViewSysText(ChargeOpenText);
            return;
        }

        GetWayTo.instance?.OnClickClose();
        MainController.OpenUI(UIViewName.CHARGE);
        WeakTip.onClickBtnNext(Object, $"GetWayTo{VO?.gotoType}");
    }

    void updataUI()
    {
        if (VO is not { } entry)
            return;

        // Undoes what an earlier source may have left, as the branches below set only what
        // differs. Without this, a row that showed an unreached stage would keep its button
        // disabled for the next source.
        btn_Recharge.Object.SetActive(false);
        btn_go.Interactable = true;
        txt_btn.Value = Language.Get(GoText);

        string? label = null;
        // If the player's VIP level is 2 and AwardInVipLv gives 5, the recharge button shows; at
        // level 5 the plain state stays.
        if (entry.gotoType == GoToType.Vip && DataPort.user.data.vip < DataPort.vip.AwardInVipLv(award))
        {
            btn_Recharge.Object.SetActive(true);
            txt_btn.Value = Language.Get(TopUpText);
        }
        else if (entry.gotoType == GoToType.Copy)
        {
            label = $"{entry.name} - {GetWayCellToCopyBtn.KindOf(entry)}";
            // GetWayPortV2.GetData refreshes isOpen, not this row, so the label shows the state as
            // of that call.
            if (!entry.isOpen)
            {
                label += Language.Get(NotReachedText);
                btn_go.Interactable = false;
            }
        }

        setToTypeBG(BackgroundOf(entry.gotoType));
        txt_name.Value = label ?? entry.name;
        txt_info.Value = entry.info;

        // A stage-like source that has no name of its own is still named for its kind.
        if (string.IsNullOrEmpty(txt_name.Value))
            txt_name.Value = Language.Get(entry.gotoType is GoToType.ActivityCopy or GoToType.Golbin ? $"GetWayTo/{entry.gotoType}" : ElsewhereText);
    }

    void setToTypeBG(int id)
    {
        // An id past the end of sprites keeps the previous picture, while the texts below still
        // switch.
        if (id < sprites.Length)
            BG.Sprite = sprites[id];

        var isLabelled = id == LabelledBackground;
        txt_name.Object.SetActive(isLabelled);
        txt_info.Object.SetActive(isLabelled);
        txt_kind.Object.SetActive(!isLabelled);
        // Vip has background 3 and so reads "GetWayTo/Kind3"; a new background id needs a text of
        // its own. Kinds that share an id, such as CardHero and CardEquip, share the heading.
        txt_kind.Value = isLabelled ? "" : Language.Get($"{KindText}{id}");
    }
}
