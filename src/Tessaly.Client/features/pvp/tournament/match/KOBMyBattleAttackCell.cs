/*
 * Draws a team's row and, on a click, asks the server to start a fight against the enemy row it
 * was given, then loads the battle scene from the reply. The enemy team at the top uses the same
 * cell, but gets no button because its uid is not the player's. Rows count from 0 here, while the
 * server and the battle scene receive numbers from 1.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>One of the player's teams offered for an attack, or the enemy team at the top; the fight button sends it in.</summary>
public sealed class KOBMyBattleAttackCell : Behaviour
{
    const int TitleText = 54029, NoTeamText = 54021, PowerText = 54038, AttackedText = 54043;

    [Wired] Text txtTitle, txtFight, txtInfo;
    [Wired] SceneObject btnFight;
    [Wired] CellItemList cellItemList;

    public FSTeamVo? fsTeamVo { get; private set; }
    public int index { get; private set; }
    public int teamIndex { get; private set; }

    /// <summary>The owned heroes of the row's team, found on the first fight and kept.</summary>
    public List<User_pet>? listUserPet { get; private set; }

    static Port_KingOfBattle Port => DataPort.kingOfBattle;

    public void SetContent(FSTeamVo? team, int i, int enemyRow)
    {
        (fsTeamVo, index, teamIndex) = (team, i, enemyRow);
        txtTitle.Value = Language.Get(TitleText, Func.Bare(i + 1));
        txtInfo.Value = "";
        btnFight.SetActive(false);
        cellItemList.Object.SetActive(team is not null);
        if (team is null)
        {
            txtInfo.Value = Language.Get(NoTeamText);
            txtFight.Value = "";
            return;
        }

        txtFight.Value = Language.Get(PowerText, TournamentCells.Power(team.fight));
        if (team.uid == $"{DataPort.user.data.uid}")
        {
            // A team attacks once: with any win other than -1 the button gives way to the text.
            btnFight.SetActive(team.win == -1);
            if (team.win != -1)
                txtInfo.Value = Language.Get(AttackedText);
        }

        TournamentCells.ShowTeam(cellItemList, team);
        // Has to follow the uid check, which may just have shown the button for a team without
        // heroes.
        if (team.Icons == "")
            btnFight.SetActive(false);
    }

    [Handler]
    public void OnClickFight()
    {
        if (Port.KOB16ToChampionData is not { } bracket || fsTeamVo is not { } team)
            return;

        // The target goes out as a number, so enemy row 0 is sent as tid 1. A reply that arrives
        // after the cell is gone is dropped.
        SocketController.api("FightServers.StartFight", new() { ["id"] = bracket.myGroupId, ["tid"] = teamIndex + 1 },
            reply => this.Alive()?.Fight(reply, team, bracket));
    }

    void Fight(JsonValue reply, FSTeamVo team, KOB16ToChampionData bracket)
    {
        var opponent = new FightPlayerVO();
        if (reply.Get("player") is { } player)
            opponent.SetData(player, FightStartTypeEnum.King);

        // OfType drops the nulls, so an id with no owned hero behind it is left out of the
        // line-up.
        listUserPet ??= [.. team.pets.Select(DataPort.pet.GetUserPetPID).OfType<User_pet>()];
        // Mounts are looked up by team number, one more than the row; 0 stands for no mount.
        var mount = DataPort.ride.GetEquipedUserRide(FormationType.KINGOFBATTLE, index + 1)?.rid ?? 0;
        // The opponent's name is taken from the meeting by comparing ids, and from the server's
        // reply only when no meeting is held.
        var meeting = Port.KOB16record;
        var me = $"{DataPort.user.data.uid}";
        GameInfo.LoadBattleScene(new FightStartKingPvP(listUserPet, mount)
        {
            enemy = opponent.listUserPets,
            IsPvp = true,
            tidE = teamIndex + 1,
            tidM = index + 1,
            myFight = (int)(bracket.listMyTeam.ElementAtOrDefault(index)?.fight ?? 0),
            enemyFight = (int)(bracket.listEnemyTeam.ElementAtOrDefault(teamIndex)?.fight ?? 0),
            mName = DataPort.user.data.name,
            eName = meeting is null ? opponent.name : meeting.user1.uid == me ? meeting.user2.userName : meeting.user1.userName,
            zid = bracket.myGroupId,
        });
    }
}
