namespace Tessaly.Client.Features.Social;

/// <summary>The tip of a player in the town.</summary>
[Pending]
public sealed class TipUserInfoCity : Behaviour
{
    public TipUserInfoCityVo? Vo { get; set; }

    public static void CheckTipUserInfoCity() { }
}
