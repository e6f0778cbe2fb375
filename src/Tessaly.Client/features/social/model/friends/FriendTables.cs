namespace Tessaly.Client.Features.Social;

// Rows of the server's friend tables. No reply carries them at present.

/// <summary>A friendship.</summary>
public sealed class User_friendList
{
    public string uid { get; set; } = "";
    public string fid { get; set; } = "";
}

/// <summary>A notice from one player to another.</summary>
public sealed class User_friendNotice
{
    public string uid { get; set; } = "";
    public string fid { get; set; } = "";
}

/// <summary>The affection shown to friends.</summary>
public sealed class User_friendLove
{
    public string uid { get; set; } = "";
    public string fidlove { get; set; } = "";
    public int sendlovenum { get; set; }
    public long friendtimelogin { get; set; }
}

/// <summary>The counts of affection given and received.</summary>
public sealed class User_loveInfo
{
    public int uid { get; set; }
    public int getCount { get; set; }
    public int sendCount { get; set; }
    public string sendList { get; set; } = "";
}
