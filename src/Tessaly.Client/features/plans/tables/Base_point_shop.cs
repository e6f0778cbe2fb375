/*
 * Holds one row of the points shop, tied to its table by the attribute and also fillable from
 * JSON, for which the second constructor relies on SetData.
 */
namespace Tessaly.Client.Data;

/// <summary>Goods of the points shop.</summary>
[Table(TableName.base_point_shop)]
public sealed class Base_point_shop
{
    public Base_point_shop() { }

    public Base_point_shop(JsonValue data) => SetData(data);

    public int id { get; set; }
    public string award { get; set; } = "";
    public int payType { get; set; }
    public int price { get; set; }
    public int hot { get; set; }
    public int isShow { get; set; }

    public void SetData(JsonValue data) => data.FillAll(this, strict: true);
}
