namespace Tessaly.Client.Features.Gacha;

/// <summary>One entry of a pump-box result: a whole hero, a hero's fragments, or anything else.</summary>
public sealed class CardPlayVO_TW
{
    public CardPlayVO_TW(string entry)
    {
        item = entry.Split(':')[0];
        var kind = item.Split('_')[0];
        (isPet, isPF) = (kind == "p", kind == "pf");
        if ((isPet || isPF) && int.TryParse(item.Split('_').ElementAtOrDefault(1), out var id))
        {
            pid = id;
            pet = DataPort.pet.GetUserPetPID(id);
        }

        cellData = new CommonCellData(entry);
    }

    /// <summary>The entry without its count.</summary>
    public string item { get; }

    public bool isPet { get; }

    public bool isPF { get; }

    /// <summary>The hero of a whole hero or of fragments; 0 otherwise.</summary>
    public int pid { get; }

    /// <summary>The player's record of that hero, or none.</summary>
    public User_pet? pet { get; }

    public CommonCellData cellData { get; }

    public int quality => cellData.quality;

    /// <summary>The shards the player holds of the hero after this entry.</summary>
    public int totalStone { get; set; }

    /// <summary>A whole hero that was not owned before: not held at all, or held only as shards.</summary>
    public bool isNewPet { get; set; }

    /// <summary>Fragments of a hero that the player owns.</summary>
    public bool isHeroPF { get; set; }

    public Base_pet? BasePet => DataPort.pet.SelectFirstBase(pid);
}
