namespace Tessaly.Client.Features.Pvp;

/// <summary>The player's meeting of this round: the level, the opponent, the opponent's teams to attack and the player's own.</summary>
public sealed class KOBMyBattle : Behaviour
{
    const int RealmText = 54037;

    static readonly Dictionary<int, int> LevelTexts = new() { [16] = 54033, [8] = 54034, [4] = 54035, [2] = 54036 };

    [Wired] Text txtInfo, txtName, txtZone;
    [Wired] KOBMyBattleAtkDef kobMyBattleAtkDefTop, KkobMyBattleAtkDefBottom;

    public List<FSTeamVo> listTeamEnemy { get; private set; } = [];
    public List<FSTeamVo> listTeamMy { get; private set; } = [];

    /// <summary>The player's teams as attacks, each at the row of its number; made on the first choice and kept.</summary>
    public List<FSTeamVo?>? lsitMyTeamAttack { get; private set; }

    static Port_KingOfBattle Port => DataPort.kingOfBattle;

    static string Me => $"{DataPort.user.data.uid}";

    [Handler]
    public void OnBeforeShowC() => SetContent();

    /// <summary>The other player of a meeting, known by id: a name may be shared by players of two realms.</summary>
    public static FSUserVo Opponent(KOB16record meeting) => meeting.user1.uid == Me ? meeting.user2 : meeting.user1;

    public void SetContent()
    {
        var bracket = Port.KOB16ToChampionData;
        txtInfo.Value = bracket is not null && LevelTexts.TryGetValue(bracket.curR, out var text) ? Language.Get(text) : "";
        if (Port.KOB16record is { } meeting)
        {
            var opponent = Opponent(meeting);
            txtName.Value = opponent.userName;
            txtZone.Value = Language.Get(RealmText, opponent.serverName);
        }

        (listTeamEnemy, listTeamMy) = (bracket?.listEnemyTeam ?? [], bracket?.listMyTeam ?? []);
        kobMyBattleAtkDefTop.SetContent(listTeamEnemy, OnClickFight);
        KkobMyBattleAtkDefBottom.SetContent(listTeamMy, null);
    }

    public void OnClickFight(FSTeamVo team, int index)
    {
        if (Port.KOB16record is not { } meeting)
            return;

        lsitMyTeamAttack ??= GetListTeam(meeting.listTeam1, meeting.listTeam2);
        MainController.OpenUI(UIViewName.KOB_MY_BATTLE_ATTACK, MainController.ContainerFrontTop,
            new KOBMyBattleAttackData { fsTeamVoEnemy = team, listTeam = lsitMyTeamAttack, teamIndex = index }, isAdd: true);
    }

    /// <summary>
    /// The player's attacking teams, in the order of both sides' attacks, then empty rows until there are as many rows as the
    /// opponent has attacks: a row's place is its team's number, so none may be left out.
    /// </summary>
    public static List<FSTeamVo?> GetListTeam(List<List<FSTeamVo>> listTeam1, List<List<FSTeamVo>> listTeam2)
    {
        List<FSTeamVo?> found = [.. listTeam1.Concat(listTeam2).Where(attack => attack.Count > 0 && attack[0].uid == Me).Select(attack => attack[0])];
        while (found.Count < listTeam2.Count)
            found.Add(null);

        return found;
    }
}
