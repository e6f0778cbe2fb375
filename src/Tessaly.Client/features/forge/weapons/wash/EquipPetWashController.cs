/*
 * Lists the wash levels of one weapon and sends the request that rolls a chosen one again.
 * UpdateUI rebuilds listData and reloads the table, whose delegates read that list. A tap on a row
 * comes back through OnClickSelect, which sets curIndex and shows the cost. OnClickWash then
 * checks the delay, the list, the pick and the materials before CallForApi sends the request, and
 * the reply plays the effect and runs UpdateUI again.
 */
using System.Text.RegularExpressions;

namespace Tessaly.Client.Features.Forge;

/// <summary>One reached wash level of a weapon, as the washing screen lists it.</summary>
public sealed class EquipPetWashPropertyCellVo
{
    public User_equippet uep { get; set; } = new();
    public int lv { get; set; }
    public bool isSelect { get; set; }

    /// <summary>The row's place in the list, from 0.</summary>
    public int position { get; set; }
}

/// <summary>Rolls the attribute of one reached wash level of a weapon anew, for the wash cost.</summary>
public sealed partial class EquipPetWashController : UIViewController<EquipPetWashVo>
{
    const string DelayKey = "epw", DelayData = "washrf";
    const int DelaySeconds = 1, MaxOwnedShown = 9999, EffectSeconds = 3;
    const int NothingPickedText = 53048, AlreadyFullText = 53053, ShortText = 230, GoText = 4;
    const string NoLevelText = "Weapons/NoWashLevel";

    [Wired] EquipPetInfoController info;
    [Wired] TableView tableView;
    [Wired] SceneObject obj_pref;
    [Wired] SceneObject rect_cost;
    [Wired] SceneObject obj_cost_pref;
    [Wired] SceneObject[] eff_fx;
    [Wired] AudioClip[] audio_fx;

    readonly List<CheckItem> listCheckItems = [];
    readonly List<EquipPetWashPropertyCellVo> listData = [];
    /// <summary>
    /// Index into listData of the picked row, or -1 while none is picked. It equals the row's
    /// position because RowsOf numbers the rows after filtering them.
    /// </summary>
    int curIndex = -1;
    bool isFirst;
    /// <summary>
    /// Where the picked cell stood when it was tapped; the effect is placed there once the reply
    /// comes.
    /// </summary>
    Vector3 eff_position;

    static string WashCost => DataPort.BaseInit.equipPet_sepcRefresh;

    /// <summary>The reached levels that open no skill, numbered from 0 in their order.</summary>
    public static List<EquipPetWashPropertyCellVo> RowsOf(User_equippet piece) =>
    [
        .. piece.ListsBaseUpgrade.Where(row => row.lv != 0 && row.skill == "")
            .Select((row, place) => new EquipPetWashPropertyCellVo { uep = piece, lv = row.lv, position = place }),
    ];

    /// <summary>
    /// The shop's key of the first thing that washing costs, such as "i_1093". It comes from the server's settings and goes into
    /// a query of the shop table, so only a type word and an id are let through.
    /// </summary>
    public static string? ShopKey(string cost) =>
        cost.Split(':')[0].Trim() is var key && AwardKey().IsMatch(key) ? key : null;

    public void HandlerData()
    {
        // The list is refilled in place. Its new rows carry no selection; the table delegate sets
        // that from curIndex.
        listData.Clear();
        listData.AddRange(RowsOf(Data.uep));
    }

    public void UpdateCost(string cost)
    {
        rect_cost.Parent?.SetActive(true);
        EquipPetStrengthenController.ShowCosts(listCheckItems, obj_cost_pref, rect_cost, cost, MaxOwnedShown);
    }

    public void OnClickSelect(EquipPetWashPropertyCellVo row, Vector3 position)
    {
        eff_position = position;
        // Must be set before the reload, since the delegate compares each row's position with it
        // to mark the picked one.
        curIndex = row.position;
        tableView.ReloadData(TableView.KeepPosition);
        UpdateCost(WashCost);
    }

    public bool IsMatEnough() => DataPort.equippet.IsCheckMatEnough(WashCost);

    [Handler]
    public void OnClickWash()
    {
        // Uses the same key pair that the reply to a wash records in CallForApi.
        if (!DataPort.timeDelay.IsTimeDelayComplete(DelayKey, DelayData, DelaySeconds))
            return;

        // A weapon that has reached no wash level has nothing to choose, and the player is told what opens one.
        if (listData.Count == 0)
        {
            DataPort.tip.ViewSysText(NoLevelText);
            return;
        }

        if (curIndex == -1)
        {
            DataPort.tip.ViewSysText(NothingPickedText);
            return;
        }

        // Too few materials lead to an offer to buy them, with OnClickBuyWash as the answer.
        if (!IsMatEnough())
        {
            DataPort.tip.ViewAnswerGo(Language.Get(ShortText), Language.Get(GoText), OnClickBuyWash);
            return;
        }

        // A level that is already full is rolled only after the player confirms.
        if (DataPort.equippet.IsStarFull(Data.uep, listData[curIndex].lv))
            DataPort.tip.ViewAnswer(Language.Get(AlreadyFullText), CallForApi);
        else
            CallForApi();
    }

    /// <summary>
    /// The request counts levels from 0, so level 3 is sent as spec 2. The position cannot stand in
    /// for it: if level 2 opens a skill, level 3 is at position 1.
    /// </summary>
    public void CallForApi() => CallForApi(listData[curIndex].lv - 1);

    public void CallForApi(int spec) =>
        SocketController.api("EquipPet.equip_specRefresh", new() { ["eid"] = Data.uep.id, ["spec"] = spec }, _ =>
        {
            DataPort.timeDelay.SetTimeDelayComplete(DelayKey, DelayData);
            // The reply can arrive after the screen is gone, so the delay is recorded first and
            // everything that touches the screen comes after this check.
            if (!this.IsAlive())
                return;

            var effect = ObjectPoolManager.Spawn(eff_fx[0], Object, EffectSeconds);
            effect.Position = eff_position;
            effect.LocalScale = Vector3.One;
            SoundManager.I.PlayKeySound2D(audio_fx[0]);
            UpdateUI();
        });

    public void OnClickBuyWash()
    {
        // A cost of "i_1093:5" gives the key "i_1093" and the id 1093. The pattern ensures digits
        // after the underscore, so parsing fails only on a number too large for an int.
        if (ShopKey(WashCost) is not { } key || !int.TryParse(key.Split('_')[1], out var iid))
            return;

        var item = DataPort.item.ListBaseItem.Find(row => row.id == iid);
        // Both the item and a shop row whose award is this key are needed; without either, no
        // purchase window opens.
        if (item is null || Db.First<Base_shop>($"award='{key}'") is not { } goods)
            return;

        DataPort.tip.ViewBuy(new TipBuyVo
        {
            name = item.name,
            content = item.info,
            currency = CommonAPI.Str2CurrencyType(goods.payType),
            originData = item,
            baseId = goods.id,
            price = goods.price,
            onSuccess = UpdateUI,
        });
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.EQUIPPET_WASH);

    public static void StartAnimation(Vector3 position, Action? completion) { }

    public void OnAnimationEnd() => UpdateUI();

    protected override void OnCreate()
    {
        base.OnCreate();
        tableView.delegateNumberOfCells = _ => listData.Count;
        tableView.delegateSizeOfIndex = (_, _) => 66;
        tableView.delegateTransformOfIndex = (table, index) =>
        {
            var row = table.DequeueReusabelCell(index);
            if (row is null)
            {
                row = obj_pref.Copy(table.Content.Object);
                // Subscribed only when a row is copied. A reused row keeps its handler, and adding
                // it again would run the pick several times for one tap.
                row.Require<EquipPetWashPropertyCell>().OnClickSelect += OnClickSelect;
            }

            row.SetActive(true);
            var shown = listData[index];
            // Set before the row gets its data, because the cell reads isSelect when it draws
            // itself.
            shown.isSelect = shown.position == curIndex;
            row.Require<EquipPetWashPropertyCell>().Data = shown;
            return row;
        };
    }

    protected override void UpdateUI()
    {
        // Only the first update clears the pick; later ones, after a wash or a purchase, keep the
        // same row chosen.
        if (!isFirst)
            (isFirst, curIndex) = (true, -1);

        info.Data = new EquipPetInfoVo(Data.uep);
        // The cost is drawn again because a wash or a purchase can change what the player owns.
        if (curIndex != -1)
            UpdateCost(WashCost);

        // The list must be rebuilt before the reload, which takes its row count and contents from
        // it.
        HandlerData();
        tableView.ReloadData(TableView.KeepPosition);
    }

    protected override void OnRemoved() => listCheckItems.Clear();

    /// <summary>
    /// Lets "i_1093" through, but not "I_1093", "i_" or "i_1093:5".
    /// </summary>
    [GeneratedRegex("^[a-z]+_[0-9]+$")]
    private static partial Regex AwardKey();
}
