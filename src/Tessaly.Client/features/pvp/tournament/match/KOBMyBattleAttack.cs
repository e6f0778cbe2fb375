/*
 * On opening, takes its data from the view pipeline, draws the enemy team in the cell at the top
 * and lists the player's teams below it. Each row also receives the enemy's row, which its fight
 * button needs to name the target.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>The choice of which of the player's teams attacks the enemy team shown at the top.</summary>
public sealed class KOBMyBattleAttack : DataListController<FSTeamVo?>
{
    [Wired] KOBMyBattleAttackCell KOBEnemy;

    public KOBMyBattleAttackData kobMyBattleAttackData { get; private set; } = new();

    [Handler]
    public void OnBeforeShowC()
    {
        // Without new data of this type, the data already held is drawn again.
        if (UIViewPipeline.Get(UIViewName.KOB_MY_BATTLE_ATTACK, false) is KOBMyBattleAttackData data)
            kobMyBattleAttackData = data;

        SetContent();
    }

    public void SetContent()
    {
        var data = kobMyBattleAttackData;
        KOBEnemy.SetContent(data.fsTeamVoEnemy, data.teamIndex, data.teamIndex);
        dataList = data.listTeam;
        Reload();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) =>
        cell.Get<KOBMyBattleAttackCell>()?.SetContent(dataList[i], i, kobMyBattleAttackData.teamIndex);
}
