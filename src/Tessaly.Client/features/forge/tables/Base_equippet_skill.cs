/*
 * Holds a skill row and turns its two JSON columns into parsed values and a coloured description.
 * Each result is built on first read and then kept, so later changes to the columns do not reach
 * it.
 */
namespace Tessaly.Client.Data;

/// <summary>A skill that pet equipment opens.</summary>
[Table(TableName.base_equippet_skill)]
public sealed class Base_equippet_skill
{
    public int id { get; set; }
    public string name { get; set; } = "";
    [JsonText] public string property { get; set; } = "";
    public string info { get; set; } = "";
    [JsonText] public string infoproperty { get; set; } = "";

    public JsonValue JsonProperty => field ??= Cells.Json(property);
    public JsonValue JsonInfoProperty => field ??= Cells.Json(infoproperty);

    /// <summary>The description, with the skill's values in place of "#vd_0#", "#vd_1#"...</summary>
    public string Info => field ??= Describe();

    string Describe()
    {
        var text = info;
        // The value at index 1 replaces "#vd_1#"; a placeholder whose index has no value stays in
        // the text.
        foreach (var (index, value) in new Base_equippet_skillInfo(JsonInfoProperty, 1).ListData.Index())
            text = text.Replace($"#vd_{index}#", $"<color=#28A629>{value.ToStringData()}</color>");
        return text;
    }
}
