namespace Tessaly.Client.UI;

/// <summary>The stars that stand for a hero's growth step.</summary>
public static class GrowthStars
{
    public static Base_grow? RowOf(int grow) => DataPort.pet.ListBaseGrow.Find(row => row.grow == grow);

    /// <summary>The number of the star picture that this edition uses for a step.</summary>
    public static int PictureNumber(Base_grow step) => VersionInit.Profile.petPhaseType switch
    {
        VersionEnum.PetPhaseType.Version0 => step.phase - 1,
        VersionEnum.PetPhaseType.Version1 => step.star_type,
        _ => 1,
    };

    public static Sprite? Picture(int number) => number < 0 ? null : IconName.Load(IconName.STAR, $"star{number}");
}
