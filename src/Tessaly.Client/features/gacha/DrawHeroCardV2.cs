namespace Tessaly.Client.Features.Gacha;

/// <summary>The screen on which cards are drawn.</summary>
[Pending]
public sealed class DrawHeroCardV2 : Behaviour
{
    public const int Type_Equip = 2;

    public static DrawHeroCardV2? instance { get => field.Alive(); set; }
}
