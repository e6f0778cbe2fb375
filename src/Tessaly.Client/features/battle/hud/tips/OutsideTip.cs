namespace Tessaly.Client.Battle;

/// <summary>An arrow at the edge of the screen that points at an enemy beyond it.</summary>
public sealed class OutsideTip : Widget
{
    public const int Ordinary = 0, SpecialOnLeft = 1, SpecialOnRight = 2;

    const float LingerSeconds = 1, SlideSeconds = 0.25f;

    [Wired] bool left;
    [Wired] float dis = 50;
    [Wired] Image img;

    /// <summary>The pictures for an ordinary enemy and a special one.</summary>
    [Wired] List<Sprite> sprite;

    Vector2 initPos;
    bool isAppear;

    /// <summary>The way towards the middle of the screen.</summary>
    int Inwards => left ? 1 : -1;

    public void Appear()
    {
        if (isAppear)
            return;

        isAppear = true;
        Tween.Stop(Object);
        SetAct(true);
        Slide(0);
    }

    public void DisAppear()
    {
        if (!isAppear)
            return;

        isAppear = false;
        Tween.Value(Object, 0, 1, SlideSeconds, Slide).After(LingerSeconds).Then(() => SetAct(false));
    }

    public void SetImage(int i)
    {
        if (i == Ordinary)
            img.Sprite = sprite[0];
        else if (i == (left ? SpecialOnLeft : SpecialOnRight))
            img.Sprite = sprite[1];
    }

    public void SetAct(bool act) => Object.LocalScale = act ? new(Inwards, 1, 1) : Vector3.Zero;

    protected override void OnCreate()
    {
        initPos = Box.At;
        SetAct(false);
    }

    void Slide(float progress) => (Box.X, img.Alpha) = (initPos.X + (Inwards * dis * progress), 1 - progress);
}
