/*
 * Carries one row of the suit table as plain values; eids and property stay raw text here, with no
 * parsing.
 */
namespace Tessaly.Client.Data;

/// <summary>A suit of equipment.</summary>
[Table(TableName.base_equip_suit)]
public sealed class Base_equip_suit
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string eids { get; set; } = "";
    public string property { get; set; } = "";
    public long needMoney { get; set; }
    public int moneyType { get; set; }
    public int isShowSpar { get; set; }
}
