namespace Tessaly.Client.Features.Activities;

/// <summary>One helping of stamina, as its panel shows it.</summary>
public sealed class UserActivityAction
{
    public int id { get; set; }
    public int status { get; set; }
    public int actionNum { get; set; }

    /// <summary>The hours at which it is served.</summary>
    public string titleStr { get; set; } = "";

    /// <summary>What it costs once missed.</summary>
    public int repickSpar { get; set; }

    public string award { get; set; } = "";
}
