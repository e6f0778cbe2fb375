/*
 * Sorts the chosen rows for SaveDialogBase, then turns them into the comma-joined id lists of one
 * Dress.EquipDressAndRide request. Buying sends the costumes among the rows and the mounts that
 * MountEntry lets through; declining sends only what the player already has. Both end in
 * ContinueClose, which runs CB before it touches the models and hides the dialog.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>
/// Where the dress-up views' choices reach the server: one request buys what the player lacks and keeps what is worn.
/// </summary>
public sealed class DressUpSaveController : SaveDialogBase
{
    const int ShortOfSparText = 8;

    /// <summary>Run after every finished save; set by whoever opens the dialog, and dropped by its close button.</summary>
    public static Action? CB { get; set; }

    protected override (int Message, int Confirm, int Cancel) PayingTexts => (30018, 30019, 30020);

    static bool SellsMounts => VersionInit.Profile.rideBuyType == VersionEnum.RideBuyType.Version0;

    public override void OnClickBtnBuyAndSave()
    {
        // SaveDialogBase also calls this without a tap when neither row has anything to show;
        // expectSpar is then still 0 on a fresh dialog.
        if (Spar - expectSpar < 0)
        {
            DataPort.tip.ViewAnswer(Language.Get(ShortOfSparText), () => MainController.OpenUI(UIViewName.CHARGE));
            return;
        }

        var (costumes, mounts) = LiveLists();
        foreach (var row in data)
        {
            switch (row)
            {
                case Base_dress costume:
                    costumes = $"{costumes},{costume.id}";
                    break;
                case Base_ride mount:
                    // MountEntry brings its own comma, so a mount that it holds back adds nothing.
                    // Mounts 7 and 9 build ",7,9", which Cut turns into "7,9".
                    mounts = $"{mounts}{MountEntry(mount)}";
                    break;
            }
        }

        SocketController.api("Dress.EquipDressAndRide", Lists(costumes is null ? null : Cut(costumes), mounts is null ? null : Cut(mounts),
            ChangedLooks()), _ => ContinueClose());
    }

    public override void OnClickBtnNotBuy()
    {
        var (costumes, mounts) = LiveLists();
        foreach (var row in data)
        {
            if (row is Base_dress costume && OwnsCostume(costume))
                costumes = $"{costumes},{costume.id}";
            else if (row is Base_ride mount && HoldsMount(mount))
                mounts = $"{mounts},{mount.id}";
        }

        var looks = ChangedLooks();
        if (costumes is null && mounts is null && looks.Count == 0)
        {
            ContinueClose();
            return;
        }

        // Here an empty list is left out of the request, whereas the buying path sends it as an
        // empty string if its view is open.
        var did = costumes is null || Cut(costumes).Length == 0 ? null : Cut(costumes);
        var rid = mounts is null || Cut(mounts).Length == 0 ? null : Cut(mounts);
        SocketController.api("Dress.EquipDressAndRide", Lists(did, rid, looks), _ => ContinueClose());
    }

    public override void OnClickBtnClose()
    {
        // CB is static and outlives the dialog, so it has to be dropped here. A local timeout also
        // ends in this method, while a finished save leaves CB set.
        CB = null;
        Hide();
    }

    protected override (List<object> ToBuy, List<object> NotHere) Sort(List<object> rows)
    {
        List<object> toBuy = [], notHere = [];
        foreach (var row in rows)
        {
            switch (row)
            {
                // A costume that has a shopId but cannot be bought now goes into neither row.
                case Base_dress costume when !OwnsCostume(costume):
                    if (DataPort.dress.IsDressCanBuy(costume))
                        toBuy.Add(costume);
                    else if (costume.shopId == 0)
                        notHere.Add(costume);
                    break;
                // Where mounts are not sold outright, they reach neither row and so never add to
                // the total.
                case Base_ride mount when SellsMounts && !HoldsMount(mount):
                    if (mount.shopId == 0)
                        notHere.Add(mount);
                    else if (DataPort.ride.IsCanBuyRide(mount))
                        toBuy.Add(mount);
                    break;
            }
        }

        return (toBuy, notHere);
    }

    /// <summary>
    /// A costume without a shop price counts as 0 and shows that figure; null would leave its
    /// slot's price blank.
    /// </summary>
    protected override int? PriceOf(object row) => row switch
    {
        Base_dress costume => CostumeStatus.ShopPrice(costume) ?? 0,
        Base_ride mount => MountStats.FirstPrice(mount),
        _ => null,
    };

    /// <summary>
    /// An open view starts its list as "", a closed one as null, and Lists leaves a null list out
    /// of the request. A row of that kind still starts a null list, since null interpolates as
    /// nothing.
    /// </summary>
    static (string? Costumes, string? Mounts) LiveLists() =>
        (DressUpController.Instance is null ? null : "", RideUpController.Instance is null ? null : "");

    /// <summary>
    /// Version0 passes each mount, as the request buys it too; Version1 passes only those the
    /// player holds at level 1 or above.
    /// </summary>
    static string MountEntry(Base_ride mount) => VersionInit.Profile.rideBuyType switch
    {
        VersionEnum.RideBuyType.Version0 => $",{mount.id}",
        VersionEnum.RideBuyType.Version1 when DataPort.ride.GetUserRideId(mount.id) is { lv: >= 1 } => $",{mount.id}",
        _ => "",
    };

    static List<int> ChangedLooks() => RideUpController.Instance?.GetChangedRide() ?? [];

    /// <summary>A list without the separator that every entry brings before it.</summary>
    static string Cut(string list) => list.Length > 0 ? list[1..] : "";

    void ContinueClose()
    {
        CB?.Invoke();
        // The costume view goes first: with both views open, the mount view's HideModels is not
        // called.
        if (DressUpController.Instance is { } costumes)
            costumes.ModelsSetting(false);
        else
            RideUpController.Instance?.HideModels();

        UIViewManager.Continue();
        Hide();
    }
}
