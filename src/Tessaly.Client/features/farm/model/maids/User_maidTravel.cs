namespace Tessaly.Client.Features.Farm;

/// <summary>The award of one leg of the current outing.</summary>
public sealed class User_maidTravel : CompleteRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>The leg that earned it, from 1.</summary>
    public int num { get; set; }

    public string allaward { get; set; } = "";
    public string award { get; set; } = "";
    public string name { get; set; } = "";
    public string snatch { get; set; } = "";
    public bool status { get; set; }
}
