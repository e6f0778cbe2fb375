namespace Tessaly.Client.UI;

/// <summary>What an icon cell shows.</summary>
[Pending]
public sealed class CommonCellData(object data, int _num = 0)
{
    public object? originData { get; set; } = data;
    public int num { get; set; } = _num;
}
