/*
 * Fills a help view with award counts when it first appears, from the strings that
 * Manito_controller has already read. The profile picks one of two layouts: Lock4 fills its texts
 * by position, the other finds the text by the kind of award. The awards for places are filled in
 * both cases, and closing the view shows the figures again.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>What paying respects brings: the awards of a gold and a spar worship, and those of each place.</summary>
public sealed class ManitoIns_controller : Behaviour
{
    const int Lock4Entries = 4;

    /// <summary>
    /// The order is that of txt_goldGet and txt_sparGet: a "gexp" entry goes to the text at index
    /// 2.
    /// </summary>
    static readonly string[] Lock3Kinds = ["consCoin", "devote", "gexp"];

    [Wired] Text txt_awardG1, txt_awardG2, txt_awardG3, txt_awardG4, txt_awardS1, txt_awardS2, txt_awardS3, txt_awardS4;
    [Wired] Text[] txt_goldGet = [], txt_sparGet = [];
    [Wired] Text txt_topOne1, txt_topOne2, txt_topTwo1, txt_topTwo2, txt_topThree1, txt_topThree2;
    [Wired] Text txt_topFour1, txt_topFour2, txt_topFive1, txt_topFive2;

    /// <summary>The two layouts of the worship awards, of which the edition shows one.</summary>
    [Wired] SceneObject lock4Layout, lock3Layout;

    string[] awardGold = [], awardSpar = [], awardRank = [];

    [Handler]
    public void OnClickClose()
    {
        UIViewSwitcher.SetState("ManitoIns", ViewState.Hide, additional: true, queued: true);
        Manito_controller.Instance?.ShowFigures(true);
    }

    protected override void OnFirstFrame()
    {
        var screen = Manito_controller.Instance;
        (awardGold, awardSpar) = ((screen?.goldAward ?? "").ToArray(','), (screen?.sparAward ?? "").ToArray(','));
        // Three separators nest here: '|' between places, ',' between the awards of a place, and
        // ':' before a count.
        awardRank = (screen?.rankAward ?? "").ToArray('|');
        var isLock4 = VersionInit.Profile.monitoAwardType == VersionEnum.MonitoAwardType.Lock4;
        lock4Layout.SetActive(isLock4);
        lock3Layout.SetActive(!isLock4);
        if (isLock4)
        {
            // The kind is ignored in this layout, so the order of entries in the setting decides
            // which text each one fills.
            Fill([txt_awardG1, txt_awardG2, txt_awardG3, txt_awardG4], awardGold.Take(Lock4Entries));
            Fill([txt_awardS1, txt_awardS2, txt_awardS3, txt_awardS4], awardSpar.Take(Lock4Entries));
        }
        else
        {
            FillByKind(txt_goldGet, awardGold);
            FillByKind(txt_sparGet, awardSpar);
        }

        Text[][] places =
        [
            [txt_topOne1, txt_topOne2], [txt_topTwo1, txt_topTwo2], [txt_topThree1, txt_topThree2], [txt_topFour1, txt_topFour2],
            [txt_topFive1, txt_topFive2],
        ];
        for (var place = 0; place < places.Length; place++)
            Fill(places[place], (awardRank.ElementAtOrDefault(place) ?? "").ToArray(','));
    }

    /// <summary>"X" and the count of each entry, into the texts in turn.</summary>
    static void Fill(Text[] texts, IEnumerable<string> entries)
    {
        // Zip ends with the shorter side: entries beyond the texts are dropped, and texts without
        // an entry keep their value.
        foreach (var (entry, text) in entries.Zip(texts))
            text.Value = Count(entry);
    }

    static void FillByKind(Text[] texts, string[] entries)
    {
        foreach (var entry in entries)
        {
            // An unknown kind gives -1, for which ElementAtOrDefault finds no text, so the entry
            // is skipped. Of two entries of one kind the later one stays.
            var slot = Array.FindIndex(Lock3Kinds, kind => entry.Contains(kind, StringComparison.Ordinal));
            if (texts.ElementAtOrDefault(slot) is { } text)
                text.Value = Count(entry);
        }
    }

    /// <summary>
    /// "devote:20" gives "X" and the formatted 20. An entry without a colon counts as 0, but a
    /// count that is no number throws.
    /// </summary>
    static string Count(string entry) => "X" + Func.Obj2StringNumber(long.Parse(entry.ToArray(':').ElementAtOrDefault(1) ?? "0"));
}
