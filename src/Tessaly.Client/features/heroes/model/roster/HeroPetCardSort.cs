namespace Tessaly.Client.Heroes;

/// <summary>An entry of the roster: a hero, the player's record of it if there is one, and its place in the order.</summary>
public sealed record HeroPetCardSort(Base_pet basePet, User_pet? userPet)
{
    public const int Summonable = 1;
    public const int Placed = 2;
    public const int Idle = 3;
    public const int FirstNotOwned = 4;

    public int sortId { get; } = userPet switch
    {
        { position: >= 1 } => Placed,
        { lv: >= 1 } => Idle,
        not null when userPet.card >= basePet.need => Summonable,
        _ => FirstNotOwned + basePet.sortId,
    };

    public int sortQuality => basePet.quality;
    public int sortBaseId => basePet.id;
}
