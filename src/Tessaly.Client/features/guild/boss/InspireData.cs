namespace Tessaly.Client.Features.Guild;

/// <summary>A member who has inspired the guild against its boss, shown by a hero in its costumes.</summary>
public sealed class InspireData
{
    public string name { get; set; } = "";
    public User_pet? userPet { get; set; }
    public List<User_dress> listUserDress { get; set; } = [];
}
