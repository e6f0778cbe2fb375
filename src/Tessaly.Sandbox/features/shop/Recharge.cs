/*
 * Credits what players buy for money: packs of spar, the month card and the extreme card. The
 * three direct commands find an offer by id and kind and pass it to Credit, while Execute works
 * through the saved StoreOrder rows and sends gifts to LimitedGifts.Deliver and other known offers
 * to Credit. Credit updates the cards or the pack's purchase count, grants the spar and raises the
 * totals and the VIP level. OnNewDay then counts the month card down.
 */
namespace Tessaly.Sandbox;

/// <summary>The player's month card and extreme card.</summary>
[ReplyKey("user_charge_card")]
public sealed record ChargeCards : SoleRecord
{
    public bool IsBuy { get; set; }
    public long BuyTime { get; set; }
    public bool IsGet { get; set; }
    /// <summary>
    /// Days left on the month card: Credit sets 30, each new day takes one off, and a new card can
    /// be bought only once it is below 1.
    /// </summary>
    public int DaysNum { get; set; }
    public bool IsBuyExtreme { get; set; }
    public bool IsGetExtreme { get; set; }
    public long BuyExtremeTime { get; set; }
    public long TodayLogin { get; set; }
}

/// <summary>
/// Recharge: what can be bought for money, and the crediting of it. There is no store here: a direct recharge is granted
/// unpaid, and an order that the publisher's side opened counts as paid; see Shops.md.
/// </summary>
public sealed class Recharge : Handler
{
    public const string FirstChargeAward = "pf_2007:30,i_1218:5,i_1002:10,gold:100000";

    const int MonthCardDays = 30;

    ChargeCards Cards => Player.One<ChargeCards>();

    /// <summary>
    /// The order matters: User.Chargenum holds purchase counts by position in this list, not by
    /// offer id. An offer put in between two others shifts the counts that players have already
    /// saved.
    /// </summary>
    static IReadOnlyList<ChargeOffer> Listed => [.. ChargeOffer.All.Where(offer => !offer.ShowPos).OrderBy(offer => offer.Id)];

    protected internal override void StartNewcomer() => User.Chargenum = [.. Listed.Select(_ => "0")];

    protected internal override void OnLogin()
    {
        Reply["base_charge"] = ChargeOffer.All;
        Reply["firstCharge"] = FirstChargeAward;
        Reply["firstChargeInfo"] = Say("Recharge any amount, and Marigold packs her bags to join you!");
    }

    protected internal override void OnNewDay()
    {
        if (Cards.DaysNum > 0)
            (Cards.DaysNum, Cards.IsGet) = (Cards.DaysNum - 1, false);

        // Cleared on each new day whether or not the card is owned, as the extreme card has no
        // days to run out.
        Cards.IsGetExtreme = false;
    }

    [Command("Recharge.RechargeRMB")]
    void RechargeRMB(int id)
    {
        var offer = ChargeOffer.All.FirstOrDefault(offer => offer.Id == id && offer.Type is ChargeOffer.Pack or ChargeOffer.FirstPack)
            ?? throw new Refusal("There is no such pack.");
        Reply["addWards"] = Credit(offer);
    }

    [Command("Recharge.RechargeMonthCard")]
    void RechargeMonthCard(int id)
    {
        var offer = Offer(id, ChargeOffer.MonthCard);
        Require(Cards.DaysNum < 1, "The month card is still running.");
        Credit(offer);
    }

    [Command("Recharge.RechargeExtremeCard")]
    void RechargeExtremeCard(int id)
    {
        var offer = Offer(id, ChargeOffer.ExtremeCard);
        Require(!Cards.IsBuyExtreme, "The evergreen card is bought once.");
        Credit(offer);
    }

    /// <summary>Credits each order that the store has taken since the last time, once; "ok" says that something was.</summary>
    [Command("Recharge.execute")]
    void Execute()
    {
        var awards = new List<string>();
        foreach (var order in Player.All<StoreOrder>())
        {
            // Taken off the list before it is credited, so that a later call does not find the
            // same order again.
            Player.Remove(order);
            if (order.Gid != 0)
            {
                Use<LimitedGifts>().Deliver(order.Type, order.Gid);
                Reply["giftBuySuccess"] = 1;
            }
            else if (ChargeOffer.All.FirstOrDefault(offer => offer.Fpid == order.Fpid) is { } offer)
            {
                awards.Add(Credit(offer));
            }

            Reply["ok"] = 1;
        }

        // Skipped when only gifts were delivered, because Deliver has already written their awards
        // to the reply.
        if (awards.Count > 0)
            Reply["addWards"] = string.Join(",", awards);
    }

    [Command("Recharge.GetFirstChargeAwards")]
    void GetFirstChargeAwards()
    {
        // TotalCharge counts purchases, not money, and a delivered limited gift raises it too.
        Require(User.TotalCharge > 0, "Recharge once first.");
        Require(User.GetFirst == 0, "The gift of the first recharge has been taken.");
        User.GetFirst = 1;
        Player.Grant(FirstChargeAward);
        Reply["firstChargeAward"] = FirstChargeAward;
    }

    /// <summary>What money bought, with the VIP level it earns; the first purchase of a pack counts double.</summary>
    public string Credit(ChargeOffer offer)
    {
        var spar = offer.Spar;
        switch (offer.Type)
        {
            case ChargeOffer.MonthCard:
                (Cards.IsBuy, Cards.BuyTime, Cards.DaysNum, Cards.IsGet) = (true, Now, MonthCardDays, false);
                break;
            case ChargeOffer.ExtremeCard:
                (Cards.IsBuyExtreme, Cards.BuyExtremeTime) = (true, Now);
                break;
            case ChargeOffer.Pack:
                var place = Listed.ToList().FindIndex(listed => listed.Id == offer.Id);
                var bought = int.TryParse(User.Chargenum.ElementAtOrDefault(place), out var times) ? times : 0;
                // Adds the bonus to the spar of the offer itself: the same amount again the first
                // time, the prize afterwards. With Spar 60 and Prize 10, the first purchase gives
                // 120 and later ones 70.
                spar += bought < 1 ? offer.Spar : offer.Prize;
                // A player's saved list can be shorter than the offers listed now, so it is filled
                // with "0" up to this place before the count is written.
                while (User.Chargenum.Count <= place)
                    User.Chargenum.Add("0");

                User.Chargenum[place] = $"{bought + 1}";
                break;
        }

        Player.Grant($"spar:{spar}");
        (User.Spartotal, User.RMBTotal, User.TotalCharge) = (User.Spartotal + offer.Spar, User.RMBTotal + offer.Price, User.TotalCharge + 1);
        // Spartotal grew by the offer's own spar without the bonus, so a doubled pack earns no
        // extra VIP progress. The outer Max keeps a level that is already higher. The inner one
        // throws on an empty sequence, so the table needs a level whose Needspar the total has
        // reached.
        User.Vip = Math.Max(User.Vip, Tables.All<LevelRow>().Where(level => level.Needspar <= User.Spartotal).Max(level => level.Lv));
        return $"spar:{spar}";
    }

    static ChargeOffer Offer(int id, int type) =>
        ChargeOffer.All.FirstOrDefault(offer => offer.Id == id && offer.Type == type) ?? throw new Refusal("There is no such card.");

    [Table("base_vip")]
    sealed record LevelRow(int Lv, float Needspar);
}
