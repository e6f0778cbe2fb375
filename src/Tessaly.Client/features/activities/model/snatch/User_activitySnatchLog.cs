namespace Tessaly.Client.Features.Activities;

/// <summary>A share that somebody bought, and how its draw went.</summary>
public class User_activitySnatchLog : CompleteRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public string name { get; set; } = "";
    public int period { get; set; }
    public int snid { get; set; }
    public int num { get; set; }
    public string content { get; set; } = "";

    /// <summary>The round has been drawn.</summary>
    public bool isOpen { get; set; }

    /// <summary>This share won.</summary>
    public bool isGet { get; set; }
}
