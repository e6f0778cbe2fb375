namespace Tessaly.Client.Features.Gacha;

/// <summary>One drawn hero in the hero draw's presentation.</summary>
public sealed class CardPetVO(User_pet pet)
{
    public User_pet pet { get; } = pet;

    /// <summary>The player had not owned the hero before this result.</summary>
    public bool isNew { get; set; }

    /// <summary>Cleared once the new mark has been shown.</summary>
    public bool isFirst { get; set; } = true;

    /// <summary>The hero's shards before this copy; raised as earlier copies of the same hero are revealed.</summary>
    public int oldCard { get; set; }

    public Base_pet BasePet => pet.BasePet;
}
