namespace Tessaly.Client.Features.Farm;

/// <summary>Another player, as shown before a snatch fight.</summary>
public sealed class User_maidOut : PlainRecord
{
    public string name { get; set; } = "";
    public int lv { get; set; }
    public int fight { get; set; }

    public List<User_pet> queue { get; } = [];

    /// <summary>Replaces the heroes, leaving out any that this client's tables do not know.</summary>
    public void LoadPets(JsonValue pets) => queue.ReplaceWith(PetPort.PeerHeroes(pets));
}
