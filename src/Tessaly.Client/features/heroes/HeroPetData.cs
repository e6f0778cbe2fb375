namespace Tessaly.Client.Heroes;

/// <summary>Which hero the property view opens on, and which tab.</summary>
public sealed class HeroPetData
{
    public User_pet? userPet { get; set; }
    public int selectTab { get; set; } = 1;
}
