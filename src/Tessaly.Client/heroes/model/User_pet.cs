/*
 * Shares the two power figures among all heroes as statics, while each hero has its own BasePet.
 */
namespace Tessaly.Client.Heroes;

/// <summary>One of the player's heroes.</summary>
[Pending]
public sealed class User_pet
{
    public static int UserFightPower { get; set; }

    public static int UserLadderPower { get; set; }

    public Base_pet BasePet { get; set; } = new();
}
