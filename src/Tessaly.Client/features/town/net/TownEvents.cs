/*
 * Sorts a push into lists of records by tag, then acts on them: figures of other players come,
 * move and go, chests are loaded, and purchases are announced. The constructor only reads the
 * text; nothing changes in the town until Apply is called. Apply follows the order of the tag
 * table, not that of the text.
 */
namespace Tessaly.Client.Town;

/// <summary>
/// The text of a town push: records between carets, each under the last tag before it. A tag counts only at the start of a
/// record, since the rest holds names that players have chosen, which are read as theirs.
/// </summary>
public sealed class TownEvents
{
    const string Moves = "B@", Left = "L@", Rejoin = "C@", Chests = "D@", ChestsEnd = "E@", Emptied = "F@";
    const string ChestTimer = "R1@", ChestsBought = "R2@", BigChestsBought = "R3@";
    const int ChestFields = 7, MostChestsInAnUpdate = 9;

    /// <summary>
    /// This order is also the order of acting. Moves come before departures, so somebody named in
    /// both within one push ends up removed.
    /// </summary>
    static readonly string[] Tags = [Moves, Left, Rejoin, Chests, ChestsEnd, Emptied, ChestTimer, ChestsBought, BigChestsBought];

    readonly Dictionary<string, List<string>> parts = [];

    public TownEvents(string text)
    {
        // Records ahead of the first tag land in this list, which no part holds, and so are
        // dropped.
        List<string> records = [];
        foreach (var entry in text.Split('^', StringSplitOptions.TrimEntries))
        {
            var record = entry;
            // Tags may stand in a row: "L@B@x" opens an empty departure part and puts x under the
            // moves.
            while (Array.Find(Tags, tag => record.StartsWith(tag, StringComparison.Ordinal)) is { } tag)
            {
                // A tag that comes again adds to its first list: "L@7^B@m^L@8" gives departures 7
                // and 8.
                parts.TryAdd(tag, []);
                (records, record) = (parts[tag], record[tag.Length..]);
            }

            // A part may stay empty, which is enough for tags that carry no data, such as the one
            // for rejoining.
            if (record != "")
                records.Add(record);
        }
    }

    /// <summary>Acts on the parts in a fixed order, and stops at the first that cannot be read.</summary>
    public void Apply(RemoteRoleManager roles)
    {
        try
        {
            foreach (var tag in Tags.Where(parts.ContainsKey))
            {
                // A departure that names nobody ends the message.
                if (tag == Left && parts[tag].Count == 0)
                    return;

                Apply(tag, parts[tag], roles);
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // Parts acted on before the bad one keep their effect, and the later ones are skipped.
            Log.Warning($"A town message was cut short: {error.Message}");
        }
    }

    static void Apply(string tag, List<string> records, RemoteRoleManager roles)
    {
        var text = string.Join('^', records);
        switch (tag)
        {
            case Moves: records.ForEach(roles.UpdateRemoteRole); break;
            case Left: records.ForEach(roles.RemoveRemoteRole); break;
            case Rejoin: EnterAgain(roles); break;
            case Chests: LoadChests(records); break;
            case ChestsEnd: DataPort.chest.chestET = long.Parse(text); break;
            case Emptied: WalkServerAPI.ClearRemotes(); break;
            case ChestTimer: GulfTreasure.instance?.ShowChestTime(); break;
            case ChestsBought: TellOfChests(PlayerFields.NameOf(text.Split('|')[0])); break;
            case BigChestsBought: TellOfBigChests(text.Split('|')); break;
        }
    }

    static void EnterAgain(RemoteRoleManager roles)
    {
        // The figures go first, since a uid still held would take the next record as a move rather
        // than a new figure.
        roles.RemoveRemoteAll();
        SocketController.api(WalkCmds.GotoTown, new() { ["town"] = ControllerMap.curSence });
    }

    static void LoadChests(List<string> records)
    {
        // Ten records or more hide the chests on show first; up to nine are loaded without that.
        if (records.Count > MostChestsInAnUpdate)
            GulfTreasureChestContorller.instance?.HideAllChest();

        foreach (var fields in records.Select(record => record.ToArray('|')))
        {
            // Records are read one by one, so the chests before a short one are already loaded,
            // but UpdateChest is not reached.
            if (fields.Length < ChestFields)
                throw new FormatException("A chest lacks fields.");

            DataPort.chest.LoadUserChestCommon(fields);
        }

        GulfTreasureChestContorller.instance?.UpdateChest();
    }

    static void TellOfChests(string buyer)
    {
        if (GulfTreasure.instance is { } gulf)
            gulf.ShowEffChest();
        else
            ShowTip(buyer, seconds: 10, hasButton: true);
    }

    static void TellOfBigChests(string[] fields)
    {
        Log.Info($"Big chests bought: {string.Join('|', fields)}");
        // The end time is read only if a second field came; if it is no number, the buyer is not
        // announced either.
        if (fields is [_, var end, ..])
            DataPort.chest.buyChestET = long.Parse(end);

        var buyer = PlayerFields.NameOf(fields[0]);
        // Away from the gulf the name is only kept in tipR3Name, and no tip is shown.
        if (GulfTreasure.instance is null)
            GulfTreasure.tipR3Name = buyer;
        else
            ShowTip(buyer, seconds: 120, hasButton: false);
    }

    static void ShowTip(string buyer, int seconds, bool hasButton) => DataPort.tip.ViewGoto(new()
    {
        info = GulfTreasure.BoughtLine(buyer),
        tipGotoType = TipGotoType.GulfTreasure,
        closeTime = seconds,
        isShowBtn = hasButton,
    });
}
