namespace Tessaly.Client.Data;

/// <summary>A recipe of the forge.</summary>
[Table(TableName.base_composite)]
public sealed class Base_composite
{
    public int id { get; set; }
    public int type { get; set; }

    /// <summary>The quality of the material.</summary>
    public int need_q { get; set; }

    public string generate_q { get; set; } = "";
    public int need_gold { get; set; }
    public string need_item { get; set; } = "";
    public int materialNum { get; set; }

    /// <summary>The chance, in percent.</summary>
    public int rate { get; set; }

    public string randprize { get; set; } = "";

    /// <summary>The qualities that can come out.</summary>
    public List<string> generate_q_List => [.. generate_q.ToArray(',', delSpace: false)];

    public void SetData(JsonValue data) => data.FillAll(this, strict: true);
}
