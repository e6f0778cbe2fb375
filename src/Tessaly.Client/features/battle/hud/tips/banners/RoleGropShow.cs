namespace Tessaly.Client.Battle;

/// <summary>A banner of heroes who belong together. The upper of a pair crosses to the left, the lower to the right.</summary>
public sealed class RoleGropShow : SlidingBanner
{
    const float EntryX = 650, ExitX = -700, LowerSlotDrop = 150, SlideSeconds = 0.5f;

    [Wired] Image[] imageArray;
    [Wired] SceneObject[] parentArray;
    [Wired] Text textporname;

    /// <summary>Takes the heroes' pictures followed by the group's name, and the slot, 0 or 1.</summary>
    public void init(string[] ke, int y)
    {
        parentArray.ShowFirst(ke.Length - 1);
        foreach (var (head, picture) in imageArray.Zip(ke.SkipLast(1)))
            head.Sprite = IconName.Load(IconName.HEAD, picture);

        textporname.Value = ke.LastOrDefault();
        var side = y == 0 ? 1 : -1;
        Box.At = new(EntryX * side, Box.Y - (y * LowerSlotDrop));
        SlideTo(0, SlideSeconds).Then(() =>
        {
            FadeAfter(1);
            SlideTo(ExitX * side, SlideSeconds).After(0.8f);
        });
    }
}
