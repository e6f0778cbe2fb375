namespace Tessaly.Client.Features.Pvp;

/// <summary>The tournament between servers: its stage, and the data last sent for each stage.</summary>
public sealed class Port_KingOfBattle
{
    public KOBReadyData? KOBReadyData { get; private set; }
    public KOBQualifyingData? KOBQualifyingData { get; private set; }
    public KOBQualifyingResultData? KOBQualifyingResultData { get; private set; }
    public KOB16ToChampionData? KOB16ToChampionData { get; private set; }
    public KOBEndData? KOBEndData { get; private set; }
    public KOBFSUserInfo? KOBFSUserInfo { get; private set; }
    public KOB16record? KOB16record { get; private set; }

    /// <summary>1 enrolment, 2 qualifying, 3 its results, 4 betting, 5 to 8 the knock-out rounds, 9 the final result.</summary>
    public int State { get; private set; }

    /// <summary>For each team slot, what unlocks it.</summary>
    public List<int> OpenNum { get; private set; } = [];

    /// <summary>The words before the countdown.</summary>
    public string Info { get; private set; } = "";

    /// <summary>The number of this tournament.</summary>
    public int Num { get; private set; }

    /// <summary>The server time at which the stage ends.</summary>
    public long Time { get; private set; }

    /// <summary>1 enrolled, 0 not enrolled, -1 not allowed to.</summary>
    public int Enroll { get; private set; }

    public int FsOpen { get; private set; }

    /// <summary>Sees every reply, and takes only the first of its keys that the reply has.</summary>
    public void Load(JsonValue reply)
    {
        if (reply.Get("fs_ready") is { } ready)
            KOBReadyData = new(SetCommonData(ready));
        else if (reply.Get("fs_qualifying") is { } qualifying)
            KOBQualifyingData = new(SetCommonData(qualifying));
        else if (reply.Get("fs_qualifyingResult") is { } results)
            KOBQualifyingResultData = new(SetCommonData(results));
        else if (reply.Get("fs_16") is { } bracket)
            KOB16ToChampionData = new(SetCommonData(bracket));
        else if (reply.Get("fs_end") is { } end)
            KOBEndData = new(SetCommonData(end));
        else if (reply.Get("fs_userInfo") is { } card)
            KOBFSUserInfo = new(card);
        else if (reply.Get("fs_16record") is { } match)
            KOB16record = new(match);
        else
            FsOpen = reply.Int("fsOpen", FsOpen);
    }

    JsonValue SetCommonData(JsonValue stage)
    {
        State = stage.Int("state", State);
        Enroll = stage.Int("enroll", Enroll);
        if (stage.Has("open"))
            OpenNum = stage.ListOf("open", number => number.ToInt());
        if (stage.Get("title") is { } title)
            (Info, Num, Time) = (title.Text("tip"), title.Int("num"), title.Long("time"));

        return stage;
    }
}
