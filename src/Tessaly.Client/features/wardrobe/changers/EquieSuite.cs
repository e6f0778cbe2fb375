namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The sprites of one suit of equipment, for a template to hold together.</summary>
public sealed class EquieSuite : Behaviour
{
    [Wired] public Sprite? head, body, leg_left, leg_right, arm_left, arm_right, hand_left, hand_right;
    [Wired] public Sprite? weapon, shield, weapon2;
    [Wired] public Sprite? back, back_d1, back_d2, back_u1, back_u2;
}
