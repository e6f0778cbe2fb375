namespace Tessaly.Client.Data;

/// <summary>A setting of the hero reset.</summary>
[Table(TableName.base_revive)]
public sealed class Base_revive
{
    public const int SALE = 1;
    public const int QUALITY = 2;
    public const int EXP = 3;
    public const int SALE_RATIO = 4;
    public const int OPEN_HEROLV = 5;

    public int id { get; set; }
    public string param { get; set; } = "";
    public int instr { get; set; }

    public string[] paramArr => param.ToArray(',');
}
