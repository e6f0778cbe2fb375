namespace Tessaly.Client.Features.Guild;

/// <summary>What paying respects brings: the awards of a gold and a spar worship, and those of each place.</summary>
public sealed class ManitoIns_controller : Behaviour
{
    const int Lock4Entries = 4;

    static readonly string[] Lock3Kinds = ["consCoin", "devote", "gexp"];

    [Wired] Text[] txt_awardG = [], txt_awardS = [];
    [Wired] Text[] txt_goldGet = [], txt_sparGet = [];
    [Wired] Text[] txt_topOne = [], txt_topTwo = [], txt_topThree = [], txt_topFour = [], txt_topFive = [];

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
        awardRank = (screen?.rankAward ?? "").ToArray('|');
        var isLock4 = VersionInit.Profile.monitoAwardType == VersionEnum.MonitoAwardType.Lock4;
        lock4Layout.SetActive(isLock4);
        lock3Layout.SetActive(!isLock4);
        if (isLock4)
        {
            Fill(txt_awardG, awardGold.Take(Lock4Entries));
            Fill(txt_awardS, awardSpar.Take(Lock4Entries));
        }
        else
        {
            FillByKind(txt_goldGet, awardGold);
            FillByKind(txt_sparGet, awardSpar);
        }

        Text[][] places = [txt_topOne, txt_topTwo, txt_topThree, txt_topFour, txt_topFive];
        for (var place = 0; place < places.Length; place++)
            Fill(places[place], (awardRank.ElementAtOrDefault(place) ?? "").ToArray(','));
    }

    /// <summary>"X" and the count of each entry, into the texts in turn.</summary>
    static void Fill(Text[] texts, IEnumerable<string> entries)
    {
        foreach (var (entry, text) in entries.Zip(texts))
            text.Value = Count(entry);
    }

    static void FillByKind(Text[] texts, string[] entries)
    {
        foreach (var entry in entries)
        {
            var slot = Array.FindIndex(Lock3Kinds, kind => entry.Contains(kind, StringComparison.Ordinal));
            if (texts.ElementAtOrDefault(slot) is { } text)
                text.Value = Count(entry);
        }
    }

    static string Count(string entry) => "X" + Func.Obj2StringNumber(long.Parse(entry.ToArray(':').ElementAtOrDefault(1) ?? "0"));
}
