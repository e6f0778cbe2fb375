namespace Tessaly.Client.Data;

/// <summary>One of the three things for sale in the tower.</summary>
[Table(TableName.base_tower)]
public sealed class Base_tower
{
    public const int ID_SPAR = 1;
    public const int ID_REVIVE = 2;
    public const int ID_RIDE = 3;

    public int id { get; set; }
    public int name { get; set; }
    public int price { get; set; }
    public int pro { get; set; }
}
