namespace Tessaly.Client.Battle;

/// <summary>What the defence of the rune tower starts from. It owns the mode's logic.</summary>
public sealed class FightStartTowerRune : FightStartCommon
{
    public FightStartTowerRune()
    {
        config.SetData(type);
        typeData = new SceneObject(nameof(FightTypeTowerRune)).Add<FightTypeTowerRune>();
        typeData.Object.KeepAcrossScenes();
    }

    public FightTypeTowerRune typeData { get; }
    public FightStartTypeEnum type => FightStartTypeEnum.TowerRune;

    public override Base_fight fightData
    {
        set
        {
            base.fightData = value;
            typeData.OnSetFightData(value);
        }
    }

    public override void Destroy() => typeData.Alive()?.Object.Destroy();
}
