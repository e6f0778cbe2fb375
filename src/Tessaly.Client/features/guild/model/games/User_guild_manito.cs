namespace Tessaly.Client.Features.Guild;

/// <summary>A figure that the guild worships, or the player's own record of worship.</summary>
public sealed class User_guild_manito : PlainRecord
{
    public int gid { get; set; }
    public int uid { get; set; }
    public string name { get; set; } = "";
    public int fight { get; set; }
    public int fight_show { get; set; }

    /// <summary>The player's worships today.</summary>
    public int num { get; set; }

    public int extraNum { get; set; }

    /// <summary>The player's mark at each figure.</summary>
    public string[] manitoRole { get; set; } = [];

    public long datetime { get; set; }
    public User_pet? user_pet { get; set; }
    public List<User_dress> user_dress { get; set; } = [];

    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        manitoRole = data.Get("manitoRole")?.ToString().Split(',') ?? manitoRole;
        user_pet = data.Get("user_pet") is { } hero ? PetPort.PeerHero(hero) : user_pet;
        user_dress = PetPort.PeerCostumes(data.Get("user_dress"));
    }
}
