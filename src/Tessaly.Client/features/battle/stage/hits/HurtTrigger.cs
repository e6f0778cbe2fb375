namespace Tessaly.Client.Battle;

/// <summary>Marks a collider as a place where its actor can be hit.</summary>
public sealed class HurtTrigger : Behaviour
{
    [Wired] public BattleStageObject? owner { get; set; }

    protected override void OnCreate()
    {
        owner ??= Object.GetInParents<BattleStageObject>();
        Object.Layer = GameLayers.Hurt;
    }
}
