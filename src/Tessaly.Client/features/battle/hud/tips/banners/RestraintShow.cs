namespace Tessaly.Client.Battle;

/// <summary>A banner on which one hero counters another.</summary>
public sealed class RestraintShow : SlidingBanner
{
    public const float RowHeight = 80;

    const float WaitingX = -500, ShownX = -240, TopY = 180;

    [Wired] Image KeHead;
    [Wired] Image keBg;
    [Wired] Image ToKeHead;
    [Wired] Image tokeBg;
    [Wired] Image Bg;
    [Wired] Image KeShow;

    /// <summary>Two plates and two marks (ours, theirs), then the frames of our winner, our loser and their hero.</summary>
    [Wired] Sprite[] imageArray;

    public void init(bool isOwn, string ke, string toke, float y)
    {
        (Bg.Sprite, KeShow.Sprite, keBg.Sprite, tokeBg.Sprite) = isOwn
            ? (imageArray[0], imageArray[2], imageArray[4], imageArray[6])
            : (imageArray[1], imageArray[3], imageArray[6], imageArray[5]);
        (KeHead.Sprite, ToKeHead.Sprite) = (IconName.Load(IconName.HEAD, ke), IconName.Load(IconName.HEAD, toke));

        Box.At = new(WaitingX, TopY - y);
        SlideTo(ShownX, 1.5f).After(1.2f).Then(() => FadeAfter(3));
    }

    /// <summary>Makes room for a newer banner.</summary>
    public void ScrollDown() => Tween.MoveLocalY(Object, Box.Y - RowHeight, 1).Eased(Ease.InExpo);
}
