namespace Tessaly.Client.Guide;

/// <summary>A bubble of a <see cref="TalkPoPo"/>, which stays all but invisible until it has sized itself.</summary>
public sealed class TalkPoPoCell : Behaviour
{
    const float Unseen = 0.01f;
    const float SidePadding = 40, EndPadding = 37, FixedEndPadding = 15;

    [Wired] Text txt_Talk;
    [Wired] SceneObject image;
    [Wired] WidgetGroup canv;
    [Wired] float maxW = 300;

    /// <summary>The width follows the text too. Otherwise the bubble only grows taller.</summary>
    [Wired] bool isAutio = true;

    /// <summary>The pointer towards the speaker.</summary>
    [Wired] public Box jianzui { get; private set; }

    public bool isLeft { get; private set; } = true;

    public void Show(bool _isLeft, string str, Action<TalkPoPoCell> sized)
    {
        (isLeft, txt_Talk.Value, canv.Alpha) = (_isLeft, str, Unseen);
        Run(Fit(sized));
    }

    IEnumerable<Wait> Fit(Action<TalkPoPoCell> sized)
    {
        var width = txt_Talk.PreferredWidth;
        (txt_Talk.Wrap, txt_Talk.Box.Width) = (width > maxW, Math.Min(width, maxW));
        yield return Wait.NextFrame;

        var (box, height) = (Object.Box, txt_Talk.PreferredHeight + EndPadding);
        box.Size = isAutio
            ? new(txt_Talk.Box.Width + SidePadding, height)
            : new(box.Width, Math.Max(box.Height, height + FixedEndPadding));
        image.LocalScale = new(isLeft ? 1 : -1, 1, 1);
        canv.Alpha = 1;
        sized(this);
    }
}
