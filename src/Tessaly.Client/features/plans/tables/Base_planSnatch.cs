namespace Tessaly.Client.Data;

/// <summary>Goods of a snatch plan, from one line of the plan's settings.</summary>
public sealed class Base_planSnatch
{
    public Base_planSnatch(string data) => SetData(data);

    public int id { get; set; }
    public string award { get; set; } = "";
    public int price { get; set; }
    public int max { get; set; }
    public int vip { get; set; }

    /// <summary>Reads "id#award#price#max#vip".</summary>
    public void SetData(string data)
    {
        var parts = data.ToArray('#');
        (id, award, price) = (int.Parse(parts[0]), parts[1], int.Parse(parts[2]));
        (max, vip) = (int.Parse(parts[3]), int.Parse(parts[4]));
    }
}
