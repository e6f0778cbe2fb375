namespace Tessaly.Client.Features.Gacha;

/// <summary>A hero's soul stones, counted at one moment.</summary>
public sealed class UserPetSoulStone()
{
    public UserPetSoulStone(User_pet hero) : this() => (pid, card) = (hero.pid, hero.card);

    public int pid { get; set; }
    public int card { get; set; }
    public bool isPet { get; set; }
}
