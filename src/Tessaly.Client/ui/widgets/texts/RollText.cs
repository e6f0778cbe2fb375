namespace Tessaly.Client.UI;

/// <summary>A line of text that rolls through its window from right to left when it is too wide to stand in it.</summary>
public sealed class RollText : Behaviour
{
    const float EntryGap = 10;
    const float RestSeconds = 3;

    /// <summary>The distance moved in a frame.</summary>
    [Wired] float speed = 2;

    /// <summary>Anchored and pivoted at the window's left edge.</summary>
    [Wired] Text txt_info;

    [Wired] Box rect_mask;

    // The marquee's rest between two passes, for as long as it rolls.
    [Endless] float waitTime;

    public bool IsMovable { get; private set; }

    public void SetData(RollTextVo vo)
    {
        txt_info.Value = vo.rollText;
        BeginPass();
    }

    protected override void OnFrame()
    {
        if (!IsMovable)
            return;

        if (waitTime > 0)
            Rest();
        else if (txt_info.Box.X <= -txt_info.Box.Width)
            waitTime = RestSeconds;
        else
            txt_info.Box.X -= speed;
    }

    void Rest()
    {
        waitTime -= Time.Delta;
        if (waitTime <= 0)
            BeginPass();
    }

    void BeginPass()
    {
        var (txtWidth, width_mask) = (txt_info.PreferredWidth, rect_mask.Width);
        (waitTime, IsMovable) = (0, txtWidth >= width_mask);
        txt_info.Box.Width = MathF.Ceiling(txtWidth);
        txt_info.Box.X = IsMovable ? width_mask + EntryGap : 0;
    }
}

/// <summary>What a <see cref="RollText"/> shows.</summary>
public sealed class RollTextVo
{
    public string rollText { get; set; } = "";
}
