namespace Tessaly.Client.Town;

/// <summary>What a player wears, as the message for entering a room names it.</summary>
public readonly record struct EquieData(string head, string body, string weapon)
{
    public static EquieData FromJsonValue(JsonValue json) => new(json.Text("eh"), json.Text("eb"), json.Text("ew"));

    public JsonValue ToJsonValue(JsonValue json)
    {
        (json["eh"], json["eb"], json["ew"]) = (head, body, weapon);
        return json;
    }

    public override string ToString() => $"{head},{body},{weapon}";
}
