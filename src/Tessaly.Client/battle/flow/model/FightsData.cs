/*
 * Gathers fights in a list that starts empty and can be filled but not replaced.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightsData
{
    public FightsData() { }

    public FightsData(JsonValue data) { }

    public List<FightData> listFights { get; } = [];
}
