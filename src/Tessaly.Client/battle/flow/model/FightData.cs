namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightData
{
    public FightData(JsonValue data) { }

    public List<FightWave> listWave { get; } = [];

    public bool isTowerDefense => false;
}
