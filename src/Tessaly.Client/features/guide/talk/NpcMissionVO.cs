namespace Tessaly.Client.Guide;

/// <summary>Who hands a mission out and takes it back, and what is said on both occasions.</summary>
public sealed class NpcMissionVO
{
    Base_pet? petA, petS, petM;

    public NpcMissionVO(User_mission mission) => userMission = mission;

    public string nameNpc { get; private set; } = "";
    public string info { get; private set; } = "";
    public string award { get; private set; } = "";
    public Base_npc? baseNpc { get; private set; }
    public Base_npc? baseNpcEnd { get; private set; }

    /// <summary>The lines of the two talks as the table has them.</summary>
    public string[] talks { get; private set; } = [];

    public string[] talksEnd { get; private set; } = [];

    // The talk when the mission is handed out, and the one when it is handed back. Each list has one entry a line.
    public List<(bool IsNpc, string Text)> ListTalkDict { get; private set; } = [];
    public List<string> ListNameMy { get; private set; } = [];
    public List<string> ListFaceDict { get; private set; } = [];
    public List<string> ListExpression { get; private set; } = [];
    public List<(bool IsNpc, string Text)> ListTalkDictEnd { get; private set; } = [];
    public List<string> ListNameMyEnd { get; private set; } = [];
    public List<string> ListFaceDictEnd { get; private set; } = [];
    public List<string> ListExpressionEnd { get; private set; } = [];

    public NpcMissionVOData npcMissionVOData { get; private set; } = new(new());

    /// <summary>Setting it, even to the same mission, words the talks anew with the player's present name.</summary>
    public User_mission userMission
    {
        get;
        set
        {
            field = value;
            npcMissionVOData = new(value.BaseMission ?? new());
            setMission();
        }
    }

    public bool IsNaming => userMission.BaseMission?.c_id == MissionCellViewPresenter.Mission_ChangeName;

    /// <summary>The naming mission is handed back without ever having been accepted.</summary>
    public bool IsHandingBack => userMission.status == MissionProgress.Reached && (userMission.isReceive || IsNaming);

    /// <summary>
    /// The name over the townsperson's lines. It is the taker's once the mission was accepted and is no longer under way, even
    /// after it was rewarded, while the portrait stays the taker's only while the award waits.
    /// </summary>
    public string SpeakerName => userMission is { isReceive: true, status: not MissionProgress.UnderWay } && npcMissionVOData.npcEnd != 0
        ? baseNpcEnd?.name ?? ""
        : nameNpc;

    /// <summary>The townsperson whom the player is talking to.</summary>
    public Base_npc? Partner => userMission.IsReadyToHandIn && npcMissionVOData.npcEnd != 0 ? baseNpcEnd : baseNpc;

    /// <summary>A line of the talk that is due now; none past its end.</summary>
    public TalkLine? LineAt(int index)
    {
        var (texts, names, faces, signs) = IsHandingBack
            ? (ListTalkDictEnd, ListNameMyEnd, ListFaceDictEnd, ListExpressionEnd)
            : (ListTalkDict, ListNameMy, ListFaceDict, ListExpression);
        return index < texts.Count ? new(texts[index].IsNpc, names[index], texts[index].Text, faces[index], signs[index]) : null;
    }

    static (List<(bool, string)>, List<string>, List<string>, List<string>) Columns(List<TalkLine> lines) => (
        lines.ConvertAll(line => (line.IsNpc, line.Text)), lines.ConvertAll(line => line.Name),
        lines.ConvertAll(line => line.Face), lines.ConvertAll(line => line.Expression));

    static Base_npc? FindNpc(int nid) => Db.First<Base_npc>($"nid={nid}");

    static Base_pet? Lead(int career) => DataPort.pet.ListBase.Find(row => row.lead == 1 && row.career == career);

    static string[] Split(string column) => column.Split('|', StringSplitOptions.RemoveEmptyEntries);

    void setMission()
    {
        if (petA is null)
            (petA, petS, petM) = (Lead(1), Lead(2) ?? Lead(1), Lead(3));

        var data = npcMissionVOData;
        (baseNpc, baseNpcEnd) = (FindNpc(data.npc), FindNpc(data.npcEnd));
        (nameNpc, info, award) = (baseNpc?.name ?? "", data.info, data.award);
        (talks, talksEnd) = DataPort.user.Role?.BasePet.career switch
        {
            2 => (Split(data.talkA), Split(data.talkEndA)),
            3 => (Split(data.talkM), Split(data.talkEndM)),
            _ => (Split(data.talk), Split(data.talkEnd)),
        };

        string[] names = [DataPort.user.data.name, petA?.name ?? "", petS?.name ?? "", petM?.name ?? ""];
        (ListTalkDict, ListNameMy, ListFaceDict, ListExpression) = Columns(TalkLine.ParseAll(talks, names));
        (ListTalkDictEnd, ListNameMyEnd, ListFaceDictEnd, ListExpressionEnd) = Columns(TalkLine.ParseAll(talksEnd, names));
    }
}

/// <summary>What a mission's row says about its talks. Every career hears the same words so far.</summary>
public sealed class NpcMissionVOData(Base_mission row)
{
    public int npc => row.npc;
    public int npcEnd => row.npcEnd;
    public string info => row.info;
    public string award => row.award;
    public string talk => row.talk;
    public string talkA => row.talk;
    public string talkM => row.talk;
    public string talkEnd => row.talkEnd;
    public string talkEndA => row.talkEnd;
    public string talkEndM => row.talkEnd;
}
