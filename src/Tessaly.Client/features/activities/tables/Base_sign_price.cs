namespace Tessaly.Client.Data;

/// <summary>The price of making up for a missed sign-in.</summary>
[Table(TableName.base_sign_price)]
public sealed class Base_sign_price
{
    public int id { get; set; }
    public int num { get; set; }
    public int spar { get; set; }
}
