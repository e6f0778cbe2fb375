/*
 * Fills three currency slots of the bar and answers the press on each slot's plus button.
 * ShowSlots picks one Purse per slot, by list order among the currencies that IsAsked reports, and
 * falls back to stamina, gold and spar when none is. The click handlers keep no record of that
 * choice: they ask again at the press, through their own lists of ids. A currency added to a
 * slot's list therefore needs a place in the matching handler too, or its button acts as if it
 * were not there.
 */
namespace Tessaly.Client.City;

// What each slot shows, and where its plus button leads.
public sealed partial class MainTop
{
    const int Badge = 6, GuildCoin = 7, Crystal = 9, Gift = 10, Food = 11, Love = 17, Point = 20, PumpScore = 21;
    const int GladiatorBadge = 25, ChallengerBadge = 26, ExplorerBadge = 27, TournamentCoin = 28;
    /// <summary>
    /// These are item ids as well: the same number finds the icon, the count held and what
    /// ClickBuyPump offers.
    /// </summary>
    const int SweepTicket = 1009, WeaponTicket = 1091, DrawTicket = 1218, LimitedDrawTicket = 1219;
    const int FoodFromTowerText = 90;
    const int GuildCoinText = 91;

    // Of the currencies that are asked for, the first of its list gets the slot.
    static readonly Purse[] ActionSlot =
    [
        Purse.Money(Gift, "gift", user => FormatData(user.gift)),
        Purse.Money(Food, "food", user => FormatData(user.food)),
        Purse.Money(GuildCoin, "consCoin", user => FormatData(user.consCoin)),
        Purse.Money(Point, "point", user => FormatData(user.point)),
        Purse.Item(DrawTicket) with { Amount = _ => Func.NumAddUint(DataPort.item.CountOf(DrawTicket)) },
        Purse.Money(PumpScore, "pumpScore", user => FormatData(user.pumpScore)),
    ];

    /// <summary>
    /// Order is priority here too: with both Crystal and SweepTicket asked for, Crystal is shown.
    /// </summary>
    static readonly Purse[] GoldSlot =
    [
        Purse.Money(Badge, "badge", user => FormatData(user.badge)),
        Purse.Money(Crystal, "spinel", user => Func.NumAddUint(user.cristal)),
        Purse.Money(Love, "love", user => Func.NumAddUint(user.love)),
        Purse.Item(LimitedDrawTicket),
        Purse.Item(SweepTicket),
        Purse.Money(TournamentCoin, "fsCoin", user => FormatData(user.fsCoin)),
        Purse.Money(GladiatorBadge, "glabadge", user => FormatData(user.glabadge)),
        Purse.Money(ChallengerBadge, "cbadge", user => FormatData(user.cbadge)),
        Purse.Money(ExplorerBadge, "ebadge", user => FormatData(user.ebadge)),
    ];

    /// <summary>
    /// A level without an entry gives a maximum of 0 instead of failing.
    /// </summary>
    static readonly Purse Stamina = Purse.Money(0, "action", user =>
        $"{Func.NumAddUint(user.action)}/{Func.Obj2StringNumber(DataPort.pet.FindLevel(user.lv)?.max_action ?? 0)}");

    static readonly Purse Gold = Purse.Money(0, "gold", user => FormatData(user.gold));

    /// <summary>
    /// The language is read each time the amount is written, not once when the field is built.
    /// </summary>
    static readonly Purse Spar = Purse.Money(0, "spar", user =>
        VersionInit.Profile.languageType == VersionEnum.LanguageType.en
            ? Func.Obj2StringNumber(user.spar)
            : Func.NumAddUint(user.spar));

    [Handler]
    public void ClickAddAction()
    {
        // Point has no case of its own. Listing it still matters: with only Point asked for, the
        // result is 20 and not null, so the press does nothing instead of opening the stamina
        // purchase.
        switch (FirstAsked(Gift, Food, Point, DrawTicket, PumpScore, TournamentCoin, GuildCoin))
        {
            case Gift:
                DataPort.tip.ViewGetWayTo("gift");
                break;
            case Food:
                DataPort.tip.ViewAnswer(Language.Get(FoodFromTowerText), () => MainController.OpenUI(UIViewName.COPYACTIV_TOWER));
                break;
            case DrawTicket:
                DataPort.box.ClickBuyPump(DrawTicket);
                break;
            case PumpScore:
                LeaveShopForDraws();
                break;
            // ShowSlots moves this coin from the gold list to the first slot, so its plus button
            // is this one.
            case TournamentCoin:
                DataPort.tip.ViewGetWayTo("fsCoin:0");
                break;
            case GuildCoin:
                DataPort.tip.ViewDialog(Language.Get(GuildCoinText));
                break;
            case null:
                MainController.OpenUI(UIViewName.TIP_BUY_ACTION);
                break;
        }
    }

    [Handler]
    public void ClickAddGold()
    {
        // TournamentCoin is left out: when it wins the gold list, the second slot shows gold, and
        // null leads to gold's own window.
        switch (FirstAsked(Badge, Crystal, Love, LimitedDrawTicket, SweepTicket, GladiatorBadge, ChallengerBadge, ExplorerBadge))
        {
            case Badge:
                MainController.CloseUIToView(UIViewName.EXCHANGE, isAdd: true, queued: true, instant: false);
                MainController.OpenUI(UIViewName.LADDER);
                break;
            case Crystal:
                MainController.OpenUI(UIViewName.FORGE, data: ForgeOpen.DECOMPOSE);
                break;
            case Love:
                Describe($"love:{Player.love}");
                break;
            // Must stand before the general ticket case, which would otherwise open the purchase
            // on this server type as well.
            case LimitedDrawTicket when VersionInit.Profile.serverType == VersionEnum.ServerType.dune:
                break;
            case (LimitedDrawTicket or SweepTicket) and var ticket:
                DataPort.box.ClickBuyPump(ticket);
                break;
            case null:
                MainController.OpenUI(UIViewName.GOLD_POINTING);
                break;
            // Null and the other listed ids are taken above, so only the three badges get here and
            // the last arm means ExplorerBadge.
            case var badge:
                Describe(badge switch { GladiatorBadge => "glabadge:0", ChallengerBadge => "cbadge:0", _ => "ebadge:0" });
                break;
        }
    }

    [Handler]
    public void OnClickAddSpar()
    {
        if (IsAsked(WeaponTicket))
            DataPort.box.ClickBuyPump(WeaponTicket);
        else
            MainController.OpenUI(UIViewName.CHARGE);
    }

    /// <summary>Stamina, gold and spar as the town's bar writes them.</summary>
    public static (string Stamina, string Gold, string Spar) TownAmounts(User user) =>
        (Stamina.Amount(user), Gold.Amount(user), Spar.Amount(user));

    static bool IsAsked(int id) => GetMoneyTypeDic(id) > 0;

    /// <summary>
    /// The cast to a nullable makes "none asked for" null; without it the result would be 0. With
    /// only 11 and 20 asked for, a list of 10, 11, 20 gives 11.
    /// </summary>
    static int? FirstAsked(params int[] ids) => ids.Where(IsAsked).Cast<int?>().FirstOrDefault();

    static void Describe(string award) => DataPort.tip.ViewData(new CommonCellData(award).originData);

    /// <summary>
    /// Closes the exchange if its panel is active, otherwise the card shop, and opens the draw
    /// screen only if there is none yet.
    /// </summary>
    static void LeaveShopForDraws()
    {
        var isInShop = UIViewManager.FindPanel(UIViewName.EXCHANGE) is { Object.ActiveSelf: true };
        MainController.CloseUI(isInShop ? UIViewName.EXCHANGE : UIViewName.CARD_SHOP);
        if (DrawHeroCardV2.instance is null)
            MainController.OpenUI(UIViewName.CARD);
    }

    void ShowSlots(User user)
    {
        var first = Array.Find(ActionSlot, purse => IsAsked(purse.Id)) ?? Stamina;
        var second = Array.Find(GoldSlot, purse => IsAsked(purse.Id)) ?? Gold;
        var third = IsAsked(WeaponTicket) ? Purse.Item(WeaponTicket) : Spar;

        // The tournament's coin ranks among the gold slot's currencies, but stands in the first slot.
        if (second.Id == TournamentCoin)
            (first, second) = (second, Gold);

        Fill(first, txt_actionP, img_action);
        Fill(second, txt_goldP, img_gold);
        Fill(third, txt_sparP, img_spar);
        (txt_actionS.Value, txt_goldS.Value, txt_sparS.Value) = TownAmounts(user);
        // The red mark is updated for stamina only; any currency that displaces it passes false.
        redNode.UpdateNew(first == Stamina);

        void Fill(Purse purse, Text amount, Image icon) => (amount.Value, icon.Sprite) = (purse.Amount(user), purse.Icon());
    }

    /// <summary>Something that a slot can show.</summary>
    sealed record Purse(int Id, Func<Sprite?> Icon, Func<User, string> Amount)
    {
        /// <summary>
        /// The icon is a function so that it is looked up when a slot is filled, not while the
        /// static lists are being built.
        /// </summary>
        public static Purse Money(int id, string icon, Func<User, string> amount) =>
            new(id, () => DataPort.func.MoneyIcon(icon), amount);

        /// <summary>
        /// The amount ignores the user it is given and counts the item in DataPort.item.
        /// </summary>
        public static Purse Item(int id) =>
            new(id, () => DataPort.func.ItemIcon($"{id}"), _ => FormatData(DataPort.item.CountOf(id)));
    }
}
