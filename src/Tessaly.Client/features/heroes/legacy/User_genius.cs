namespace Tessaly.Client.Heroes;

/// <summary>A player's talent, from the time of the older hero window. No server sends it any more.</summary>
public sealed class User_genius
{
    public int id { get; set; }
    public string uid { get; set; } = "";
    public int gid { get; set; }
    public int lv { get; set; }
    public int isUse { get; set; }
}
