namespace Tessaly.Client.UI;

/// <summary>The small, centred row of stars on a hero's cell.</summary>
public sealed class RiseStar : Behaviour
{
    const float Step = 15;

    [Wired] Image[] imgArr;
    [Wired] Box container;

    public int Grow
    {
        get;
        set
        {
            field = value;
            if (GrowthStars.RowOf(value) is { } step)
                SetImage(GrowthStars.PictureNumber(step), step.star);
            else
                imgArr.ShowFirst(0);
        }
    }

    /// <param name="index">The number of the star picture; -1 for no stars.</param>
    public void SetImage(int index, int num)
    {
        var count = index < 0 ? 0 : Math.Min(num, imgArr.Length);
        imgArr.ShowFirst(count, count > 0 ? GrowthStars.Picture(index) : null);
        container.X = -(count + 1) * Step / 2;
    }
}
