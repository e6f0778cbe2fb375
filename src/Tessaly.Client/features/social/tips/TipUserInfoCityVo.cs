namespace Tessaly.Client.Features.Social;

/// <summary>What the card over a player met in the town shows.</summary>
public sealed class TipUserInfoCityVo
{
    public string uid { get; set; } = "";
    public string name { get; set; } = "";
    public string urlPic { get; set; } = "";
    public string vip { get; set; } = "0";
    public string lv { get; set; } = "1";
}
