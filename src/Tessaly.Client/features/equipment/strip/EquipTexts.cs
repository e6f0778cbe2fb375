namespace Tessaly.Client.Features.Equipment;

/// <summary>How the armoury's cells write a piece's attributes.</summary>
static class EquipTexts
{
    public const string EndColour = "</color>";

    /// <summary>The colon that follows a label in the game's own language, which is wide in Chinese.</summary>
    public const string WideColon = "Equip/Colon";

    /// <summary>
    /// One line an attribute of the piece's base: its name and value, and, once refining scales them, what that adds.
    /// </summary>
    /// <param name="gain">Opens the added part, in the colour of the cell that shows it.</param>
    public static string PropertyLines(User_equip piece, string gain)
    {
        var added = (piece.Property - piece.BaseProperty).ToDictionary();
        var isScaled = piece.RankCoefficient > 0;
        return string.Join('\n', piece.BaseProperty.ToDictionary().Select(stat =>
            Marks.Labelled(stat.Key, stat.Value) + (isScaled ? $"{gain}{added.GetValueOrDefault(stat.Key, "0")}{EndColour}" : "")));
    }

    /// <summary>A line an attribute: its name, ":" and its value.</summary>
    public static string Lines(Property property) => string.Join('\n', property.ToStringArray(":"));
}
