namespace Tessaly.Client.Battle;

/// <summary>The weighted draw of the battle.</summary>
public static class GameData
{
    const int Resolution = 10000;

    /// <summary>An index, by the chances in a list that is not empty. The first wins when all are 0.</summary>
    public static int GetIdWeight(List<float> list)
    {
        var total = 0;
        foreach (var weight in list)
            total += (int)(weight * Resolution);

        var (index, rest) = (0, FightDice.Range(0, total));
        while ((rest -= (int)(list[index] * Resolution)) > 0)
            index++;
        return index;
    }
}
