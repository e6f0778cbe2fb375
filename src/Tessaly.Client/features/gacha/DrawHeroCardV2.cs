namespace Tessaly.Client.Features.Gacha;

/// <summary>The screen on which cards are drawn.</summary>
[Pending]
public sealed class DrawHeroCardV2 : Behaviour
{
    public const int Type_Equip = 2;
    public const int Type_Card = 3;
    public const int Type_EquipPet = 5;

    public static DrawHeroCardV2? instance { get => field.Alive(); set; }
}
