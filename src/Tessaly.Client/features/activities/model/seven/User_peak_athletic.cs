namespace Tessaly.Client.Features.Activities;

/// <summary>A place in the new players' ranking.</summary>
public sealed class User_peak_athletic : PlainRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int rank { get; set; }
    public int lv { get; set; }
    public string name { get; set; } = "";
    public string fight { get; set; } = "";
}
