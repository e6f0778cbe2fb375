namespace Tessaly.Client.Battle;

/// <summary>What a fight in the despair tower starts from.</summary>
[Pending]
public sealed class FightStartDespair : FightStartCommon
{
    public FightStartDespair(List<User_pet> pets, int rid) { }
}
