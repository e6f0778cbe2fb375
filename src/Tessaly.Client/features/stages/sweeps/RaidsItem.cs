/*
 * Adds an item cost to the shared sweep flow. SetUp reads the cost of one sweep from the stage,
 * and UpdateChallengeText multiplies it by the base's maxRaids for the larger button. When a
 * request passes the base's stamina and tries checks, OfferItems adds a priced line for missing
 * items to the same offer; if no line was added at all, the base sends the request at once.
 */
using System.Globalization;

namespace Tessaly.Client.Features.Stages;

/// <summary>The sweep screen of editions whose sweeps also cost an item, which is bought with the rest when it runs short.</summary>
public sealed class RaidsItem : RaidsBase
{
    const int TicketCurrency = 1009;
    const int ItemLineText = 268;

    [Wired] Text m_NeedItemsText1;
    [Wired] Text m_NeedItemsText5;

    int itemCost1;

    public override void UpdateChallengeText(int num)
    {
        // Runs first because it sets maxRaids, which the texts below use.
        base.UpdateChallengeText(num);
        m_ChallengeNumText.Value = Func.Obj2StringNumber(num);
        btnAdd.SetActive(num < 1);
        m_MaxRaidsText5.Value = Language.Get(MaxSweepsText, Func.Obj2StringNumber(maxRaids));
        m_NeedActionText5.Value = $"x{Func.Obj2StringNumber((baseCopy?.needAction ?? 0) * maxRaids)}";
        m_NeedItemsText5.Value = $"X{Func.Obj2StringNumber(itemCost1 * maxRaids)}";
    }

    /// <summary>The count of "i_1009:2", or 0 when the stage names no item.</summary>
    public static int CountOf(string raidscost) =>
        int.TryParse(raidscost[(raidscost.LastIndexOf(':') + 1)..], NumberStyles.Any, CultureInfo.InvariantCulture, out var count)
            ? count
            : 0;

    protected override void SetUp()
    {
        // Must precede the base set-up, which reaches UpdateChallengeText through ResetChoice;
        // otherwise that would multiply the previous stage's cost, or 0.
        itemCost1 = CountOf(ucopy?.baseData.raidscost ?? "");
        base.SetUp();
        m_NeedItemsText1.Value = $"X{Func.Obj2StringNumber(itemCost1)}";
    }

    protected override void OfferItems(int num)
    {
        if (baseCopy?.raidscost.ToArray().FirstOrDefault() is not { } entry
            || Function2UI.SpliteStr(entry) is not { Count: > 0 } cost
            || !int.TryParse(cost["id"], out var iid) || DataPort.item.FindBase(iid) is not { } item)
            return;

        var needed = CountOf(entry) * num;
        var owned = DataPort.item.CountOf(iid);
        if (owned >= needed)
            return;

        var unitPrice = CountOf(item.propertyData.Text("cost"));
        // At 2 items a sweep, 5 sweeps, 4 owned and a unit price of 3, the text names all 10 but
        // the price covers the missing 6: 18.
        AddLine(Language.Get(ItemLineText, item.name, Func.Obj2StringNumber(needed)), unitPrice * (needed - owned));
    }

    protected override void OnSweepsDone(JsonValue reply) => MainTop.instances?.upDataUI(DataPort.user.data);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        MainTop.SetMoneyTypeDic(TicketCurrency, true);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        // Undoes the switch made in OnFirstFrame.
        MainTop.SetMoneyTypeDic(TicketCurrency, false);
    }
}
