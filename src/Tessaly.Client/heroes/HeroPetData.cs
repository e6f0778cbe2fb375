namespace Tessaly.Client.Heroes;

/// <summary>Which hero the heroes' view opens on, and which tab.</summary>
[Pending]
public sealed class HeroPetData
{
    public User_pet? userPet { get; set; }

    public int selectTab { get; set; } = 1;
}
