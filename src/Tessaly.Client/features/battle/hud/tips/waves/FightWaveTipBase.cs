namespace Tessaly.Client.Battle;

/// <summary>A tip without an animation, which counts as over after a few seconds.</summary>
public abstract class FightWaveTipBase : Behaviour
{
    const float timeHold = 3;

    public bool flagEnd { get; private set; }

    public void Disappear() => flagEnd = true;

    protected void Hold()
    {
        flagEnd = false;
        CancelCall(Disappear);
        CallLater(timeHold, Disappear);
    }
}

/// <summary>A tip that is a line of text.</summary>
public sealed class FightWaveTip_text : FightWaveTipBase
{
    [Wired] Text txt;

    public void View(string content)
    {
        txt.Value = content;
        Hold();
    }
}

/// <summary>A tip that is a picture, on a plate somewhat wider than itself.</summary>
public sealed class FightWaveTip_img : FightWaveTipBase
{
    const float WIDTH = 350;

    [Wired] Image img;

    public void View(Sprite content)
    {
        img.Sprite = content;
        img.SetNativeSize();
        img.Box.Parent?.Width = img.Box.Width + WIDTH;
        Hold();
    }
}
