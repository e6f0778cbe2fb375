/*
 * Writes both fighters' names once, if the fight starts from FightStartPvp data, while the base
 * class swaps the two sets of HUD objects whenever the bar is activated or deactivated.
 */
namespace Tessaly.Client.Battle;

/// <summary>The top bar of a fight between players: who meets whom.</summary>
public sealed class FightLadderTopUI : FightModeTopUI
{
    [Wired] Text txtMine;
    [Wired] Text txtEnemy;
    [Wired] SceneObject[] ladderHidUI = [];
    [Wired] SceneObject[] ladderShowUI = [];

    protected override SceneObject[] Companions => ladderShowUI;
    protected override SceneObject[] Displaced => ladderHidUI;

    protected override void OnFirstFrame()
    {
        if (GameInfo.fightSType.fightStartType is FightStartPvp duel)
            (txtMine.Value, txtEnemy.Value) = (duel.mName, duel.eName);
    }
}
