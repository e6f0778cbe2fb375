namespace Tessaly.Client.Data;

/// <summary>Reads the small formats that text columns hold.</summary>
public static class Cells
{
    /// <summary>How some exported tables write a cell with nothing in it.</summary>
    public const string NoValue = "NULL";

    /// <summary>The parts between "|", under their positions counted from 0.</summary>
    public static Dictionary<int, string> ByPosition(string text) => text.ToArray('|').Index().ToDictionary();

    /// <summary>The number in a reference such as "em_7".</summary>
    public static int IdOf(string reference) => int.Parse(reference.ToArray('_')[1]);

    /// <summary>The cell's JSON; the empty value when it has none.</summary>
    public static JsonValue Json(string text) => JsonIfAny(text) ?? [];

    public static JsonValue? JsonIfAny(string text) => text is null or "" or NoValue ? null : JsonValue.Parse(text);
}
