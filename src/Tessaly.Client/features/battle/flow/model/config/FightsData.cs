/*
 * Builds the list of battles from the document, which is itself the one battle unless it has
 * "fights", whose rows are then one battle each.
 */
namespace Tessaly.Client.Battle;

/// <summary>The document of a "base_fight" row: one battle, or a chain of them.</summary>
public sealed class FightsData
{
    public FightsData() { }

    public FightsData(JsonValue data)
    {
        if (data.Get("fights") is not { } chain)
        {
            listFights.Add(new FightData(data));
            return;
        }

        listFightsJons.AddRange(chain.Rows);
        listFights.AddRange(chain.Rows.Select(fight => new FightData(fight)));
        // Waits for the complete list, since a battle needs the chain's length to know whether it
        // is the last.
        foreach (var (index, fight) in listFights.Index())
            FightTypeFights.OnInitBaseFight(fight, index, listFights.Count);
    }

    public List<FightData> listFights { get; } = [];
    public List<JsonValue> listFightsJons { get; } = [];
}
