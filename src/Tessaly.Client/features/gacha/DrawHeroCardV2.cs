namespace Tessaly.Client.Features.Gacha;

/// <summary>The screen on which cards are drawn.</summary>
[Pending]
public sealed class DrawHeroCardV2 : Behaviour
{
    public static DrawHeroCardV2? instance { get => field.Alive(); set; }
}
