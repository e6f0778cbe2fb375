namespace Tessaly.Client.Battle;

/// <summary>A hero in the formation view, placed or waiting.</summary>
public sealed class FormationOBJ(User_pet hero)
{
    public User_pet userPet { get; set; } = hero;

    public int sortQuality => userPet.BasePet.quality;
}

/// <summary>One of the ladder's places for a reserve.</summary>
public sealed class FormationAddPosOBJ(int showLv, int openLv)
{
    /// <summary>The player level from which it is listed.</summary>
    public int showLv { get; } = showLv;

    /// <summary>The player level from which it can be filled.</summary>
    public int openLv { get; } = openLv;

    public User_pet? userPet { get; set; }

    public bool IsOpen => DataPort.user.data.lv >= openLv;
}
