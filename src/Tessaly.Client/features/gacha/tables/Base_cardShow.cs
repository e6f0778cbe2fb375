namespace Tessaly.Client.Data;

/// <summary>A hero on show on the draw screens.</summary>
[Table(TableName.base_cardShow)]
public sealed class Base_cardShow
{
    public int id { get; set; }
    [References<Base_pet>] public int pid { get; set; }
}
