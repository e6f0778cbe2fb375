namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightData
{
    public FightData(JsonValue data) { }
}
