namespace Tessaly.Client.UI;

/// <summary>Shows a hero's stars with one tiled image, which is made as long as there are stars.</summary>
public sealed class StarImage : Behaviour
{
    [Wired] StarAlignment alignment;
    [Wired] Image starImg;

    /// <summary>The star of each growth phase, for the edition that goes by phases.</summary>
    [Wired] Sprite[] spStars;

    public int Grow
    {
        get;
        set
        {
            field = value;
            var step = GrowthStars.RowOf(value);
            if (step is not null)
                starImg.Sprite = PictureOf(step);
            Star = step?.star ?? 0;
        }
    }

    public int Star
    {
        get;
        set
        {
            field = value;
            var starSizeW = (int)(starImg.Sprite?.Size.X ?? 0);
            starImg.Box.Size = starSizeW * (alignment == StarAlignment.Horizontal ? new Vector2(value, 1) : new(1, value));
        }
    }

    Sprite? PictureOf(Base_grow step) => VersionInit.Profile.petPhaseType == VersionEnum.PetPhaseType.Version0
        ? spStars[Math.Clamp(step.phase - 1, 0, spStars.Length - 1)]
        : GrowthStars.Picture(step.star_type);
}

/// <summary>The direction in which stars repeat.</summary>
public enum StarAlignment
{
    Horizontal,
    Vertical,
}
