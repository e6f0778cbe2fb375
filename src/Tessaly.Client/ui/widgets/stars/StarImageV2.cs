namespace Tessaly.Client.UI;

/// <summary>Shows a hero's stars with an image each, over a row of empty slots.</summary>
public sealed class StarImageV2 : Behaviour
{
    static readonly Color Dimmed = new(0.7f, 0.7f, 0.7f);

    [Wired] bool isShowBG = true;
    [Wired] SceneObject starBGCont;
    [Wired] Image[] starBGs;
    [Wired] Image[] starS;

    public int Grow
    {
        get;
        set
        {
            field = value;
            var step = GrowthStars.RowOf(value);
            if (step is not null)
                starS.ShowFirst(step.star, GrowthStars.Picture(GrowthStars.PictureNumber(step)));
            Star = step?.star ?? 0;
        }
    }

    public int Star { get; set => starS.ShowFirst(field = value); }

    /// <summary>How many slots there are: the most stars that the hero can reach.</summary>
    public int StarNumBG { get; set => starBGs.ShowFirst(field = value); }

    public void SetGrey(bool value) => Array.ForEach(starBGs, slot => slot.Color = value ? Dimmed : Color.White);

    protected override void OnCreate() => starBGCont.SetActive(isShowBG);
}
