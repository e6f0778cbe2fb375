/*
 * Sorts rows by shopId and VIP level, prices them from Base_shop, and sends costume and mount ids
 * in one request. Buying sends the ids of both kinds of row, declining only those of things owned.
 * The reply leads to ContinueClose, which runs CB, hides the mount view's models and then the
 * dialog.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>
/// The other form of the save dialog: rows are sold by VIP level and priced by the shop, and both lists always go.
/// No opener sets its continuation.
/// </summary>
public sealed class RideUpSaveController : SaveDialogBase
{
    const int ShortOfSparText = 30023;

    public static Action? CB { get; set; }

    protected override (int Message, int Confirm, int Cancel) PayingTexts => (177, 3, 30020);

    public override void OnClickBtnBuyAndSave()
    {
        if (Spar - expectSpar < 0)
        {
            DataPort.tip.ViewSysText(ShortOfSparText);
            return;
        }

        Send(IdsOf<Base_dress>(_ => true, row => row.id), IdsOf<Base_ride>(_ => true, row => row.id));
    }

    public override void OnClickBtnNotBuy()
    {
        // With nothing owned among the rows both strings are empty, and the dialog finishes as
        // after a save but without a request.
        var (costumes, mounts) = (IdsOf<Base_dress>(OwnsCostume, row => row.id), IdsOf<Base_ride>(HoldsMount, row => row.id));
        if (costumes.Length > 0 || mounts.Length > 0)
            Send(costumes, mounts);
        else
            ContinueClose();
    }

    public override void OnClickBtnClose()
    {
        CB = null;
        Hide();
    }

    protected override (List<object> ToBuy, List<object> NotHere) Sort(List<object> rows)
    {
        List<object> toBuy = [], notHere = [];
        foreach (var row in rows)
        {
            // Rows of other types count as owned and are skipped. An unowned row is for sale only
            // with a shopId other than 0 and a vip strictly below the player's: vip 2 needs a
            // player at 3 or more.
            var (owned, shopId, vip) = row switch
            {
                Base_dress costume => (OwnsCostume(costume), costume.shopId, costume.vip),
                Base_ride mount => (HoldsMount(mount), mount.shopId, mount.vip),
                _ => (true, 0, 0),
            };
            if (owned)
                continue;

            (shopId != 0 && vip < DataPort.user.data.vip ? toBuy : notHere).Add(row);
        }

        return (toBuy, notHere);
    }

    /// <summary>
    /// Without a shop row the price is null, which leaves the slot's price blank and adds nothing
    /// to the total.
    /// </summary>
    protected override int? PriceOf(object row) => row switch
    {
        Base_dress costume => Db.Get<Base_shop>(costume.shopId)?.price,
        Base_ride mount => Db.Get<Base_shop>(mount.shopId)?.price,
        _ => null,
    };

    /// <summary>
    /// Gives "" and never null when no row passes, so Lists keeps the key in the request.
    /// </summary>
    string IdsOf<T>(Func<T, bool> isSaved, Func<T, int> id) => string.Join(',', data.OfType<T>().Where(isSaved).Select(id));

    void Send(string costumes, string mounts) =>
        SocketController.api("Dress.EquipDressAndRide", Lists(costumes, mounts, null), _ => ContinueClose());

    void ContinueClose()
    {
        CB?.Invoke();
        RideUpController.Instance?.HideModels();
        Hide();
    }
}
