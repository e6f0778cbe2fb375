namespace Tessaly.Sandbox;

/// <summary>A plot that the player has opened.</summary>
[ReplyKey("user_farm")]
public sealed record FarmPlot : ListRecord
{
    public int Farmid { get; set; }
    public int Seedid { get; set; }
    public int MatureET { get; set; }
    [CommaText] public List<int> Waterids { get; set; } = [];
}

/// <summary>The wish that is under way, if any.</summary>
[ReplyKey("user_wish")]
public sealed record FarmWish : SoleRecord
{
    public int Wid { get; set; }
    public int WishET { get; set; }
}

/// <summary>Gives a player the plots of the farm.</summary>
public sealed class Farms : Handler
{
    // After the levels have been handed out.
    protected override int Order => 1;

    protected internal override void StartNewcomer() => OpenPlotsUpTo(0);

    protected internal override void StartVeteran() => OpenPlotsUpTo(User.Lv);

    void OpenPlotsUpTo(int level)
    {
        foreach (var row in Tables.All<PlotRow>().Where(row => row.OpenLv <= level).Skip(Player.All<FarmPlot>().Count))
            Player.Add(new FarmPlot { Farmid = row.Id });
    }

    [Table("base_farm")]
    sealed record PlotRow(int Id, int OpenLv);
}
