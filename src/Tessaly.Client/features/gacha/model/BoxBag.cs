/*
 * Keeps the records of the draw pools and the state of their free draws. Load and LoadTW bring a
 * server value into its record and then start the countdowns; each FreeDraw writes the time left
 * back into that record and sets its flag through the callback from the constructor. Callers read
 * the properties or listen to the events, and both hero flags are also checked against the daily
 * allowance. The answer to the spar question and the sale of tickets are handled here too.
 */
namespace Tessaly.Client.Features.Gacha;

/// <summary>The draw pools: their records, their free draws and the allowance of hero draws.</summary>
public sealed class BoxBag : IPort
{
    public const string SpendSparQuestion = "cardUseSpar";

    // The answers of IsCardHeroCanDraw.
    public const int MayDraw = 0;
    public const int NoDrawsLeft = 1;
    public const int TooFewDrawsLeft = 2;

    readonly FreeDraw hero, equipment, codex, petEquipment, pump;

    bool isHeroFree, isEquipFree, isDrawFree, isHeroFreeTW, isEquipPetFree;
    bool inBoxLimitShop = true;
    /// <summary>
    /// True while the question about spending spar is still to be asked.
    /// </summary>
    bool _isCardTip = true;

    public event Action<User_box>? onValueChanged;
    public event Action<User_box_pump>? onValueChangedTW;
    public event Action<User_box_show?>? onValueChangedShowTW;
    public event Action<User_box_points?>? onValueChangedPointTW;
    public event Action<User_box_points_shop>? onValueChangedPointShopTW;

    public User_box? userBoxData { get; private set; }
    public User_box_pump? userBoxDataTW { get; private set; }
    public List<User_box_show> userBoxShowTWList { get; } = [];
    public User_box_points? boxPointsTW { get; set; }
    public User_box_points_shop? boxPointsShopTW { get; private set; }
    public bool InBoxLimitShop => inBoxLimitShop;

    /// <summary>
    /// The countdown alone is not enough: one more draw must also fit the allowance, so a free draw
    /// is not reported once the day's draws are used up.
    /// </summary>
    public bool IsHeroFree => isHeroFree && IsCardHeroCanDraw(1) == MayDraw;
    public bool IsHeroFreeTW => isHeroFreeTW && IsCardHeroCanDraw(1) == MayDraw;
    public bool IsEquipFree => isEquipFree;
    public bool IsDrawFree => isDrawFree;
    public bool IsEquipPetFree => isEquipPetFree;

    public BoxBag()
    {
        // Built here and not in field initialisers, because the callbacks write instance fields.
        // The codex uses "card/draw", the name that CardDrawController refreshes; hero and pump
        // share "card/hero".
        hero = new("DrawHeroCard", free => isHeroFree = free, "card/hero");
        equipment = new("DrawEquipCard", free => isEquipFree = free, "card/equip");
        codex = new("DrawCodexCard", free => isDrawFree = free, "card/draw");
        petEquipment = new("EquipPetCard", free => isEquipPetFree = free, "card/equippet");
        pump = new("DrawHeroCardTW", free => isHeroFreeTW = free, "card/hero", "card/time");
    }

    public void Load(JsonValue value)
    {
        // The record is assigned first, because PumpCardCountDown reads it from the property.
        userBoxData = value.Update(userBoxData, onValueChanged);
        PumpCardCountDown();
    }

    public void LoadTW(JsonValue value)
    {
        userBoxDataTW = value.Update(userBoxDataTW, onValueChangedTW);
        PumpCardCountDown();
    }

    public void LoadInBoxLimitShop(JsonValue value) => inBoxLimitShop = value.ToBool();

    public void LoadBoxShowTW(JsonValue value)
    {
        // A null value leaves the list as it is and raises no event.
        if (value.IsNull)
            return;

        userBoxShowTWList.Merge(value, shown => shown.id);
        // The event carries null, so listeners must read userBoxShowTWList.
        onValueChangedShowTW?.Invoke(null);
    }

    public void LoadPointsTW(JsonValue value)
    {
        if (value.IsNull)
            return;

        boxPointsTW = value.Into(boxPointsTW);
        // Here too the event carries null, and listeners read boxPointsTW; the shop's event below
        // passes its record.
        onValueChangedPointTW?.Invoke(null);
    }

    public void LoadPointsShopTW(JsonValue value)
    {
        if (value.IsNull)
            return;

        boxPointsShopTW = value.Into(boxPointsShopTW);
        onValueChangedPointShopTW?.Invoke(boxPointsShopTW);
    }

    public User_box? GetUser() => userBoxData;

    /// <summary>Starts the countdown of every pool that has a record, from the seconds in that record.</summary>
    public void PumpCardCountDown()
    {
        // The callback holds on to this local, so a countdown writes into the record it was
        // started from, even if the property is replaced later.
        if (userBoxDataTW is { } pumpBox)
            pump.CountDown(pumpBox.oneET, left => pumpBox.oneET = left);

        if (userBoxData is not { } box)
            return;

        hero.CountDown(box.oneET, left => box.oneET = left);
        equipment.CountDown(box.equipOneET, left => box.equipOneET = left);
        codex.CountDown(box.codexET, left => box.codexET = left);
        petEquipment.CountDown(box.pete_et, left => box.pete_et = left);
    }

    /// <summary>The hero draws that the VIP level still allows today; it may be below 0.</summary>
    public int GetCardHeroLeastNum() => userBoxDataTW is not null && DataPort.user.GetUser() is { } user
        ? DataPort.vip.SelectFirstBase(user.vip)?.boxnum - userBoxDataTW.boxnum ?? 0
        : 0;

    public int IsCardHeroCanDraw(int num)
    {
        // The allowance counts only under the VIP limit; with any other profile every number of
        // draws is allowed.
        if (VersionInit.Profile.cardHeroLimitNumType != VersionEnum.CardHeroLimitNumType.BaseVipLimit)
            return MayDraw;

        // With 3 left, one draw is allowed and ten are too few. Only exactly 0 gives NoDrawsLeft,
        // which includes a missing record, user or VIP row; -1 falls to the second case and gives
        // TooFewDrawsLeft.
        return GetCardHeroLeastNum() switch
        {
            0 => NoDrawsLeft,
            var least when least < num => TooFewDrawsLeft,
            _ => MayDraw,
        };
    }

    /// <summary>
    /// Types other than the spar question always need their tip.
    /// </summary>
    public bool IsNeedShowTip(string type) => type != SpendSparQuestion || _isCardTip;

    /// <summary>Records whether "do not ask again" was ticked (1). The answer holds until the next login.</summary>
    public void SaveTipType(string type, int isSelect)
    {
        if (type != SpendSparQuestion)
            return;

        // IsNeedShowTip answers from this flag. The stored copy has the uid in its key, so
        // accounts on one device keep separate answers, and carries dayZero beside the choice.
        _isCardTip = isSelect != 1;
        var answer = new JsonValue { ["time"] = Singleton.Instance.dayZero, ["isSelect"] = isSelect }.ToJson();
        Preferences.SetString($"{DataPort.user.data.uid}_{type}", answer);
        Log.Info(answer);
    }

    /// <summary>Offers a ticket for sale, at the price that its item row names.</summary>
    public void ClickBuyPump(int iid)
    {
        if (Db.Get<Base_item>(iid) is not { } item)
            return;

        // The cost reads as currency and amount: "gold:500" sells for 500 gold, and any other
        // currency name is taken as spar.
        var cost = item.propertyData["cost"].ToString().ToArray(':');
        var cell = new CommonCellData(item, 1);
        DataPort.tip.ViewBuy(new TipBuyVo
        {
            baseId = item.id,
            tableType = 1,
            currency = cost[0] == "gold" ? Currency.Gold : Currency.Spar,
            price = int.Parse(cost[1]),
            originData = cell,
            name = cell.name,
            content = cell.info,
        });
    }

    public void Destroy() => onValueChanged = null;
}
