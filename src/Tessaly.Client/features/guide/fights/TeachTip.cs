namespace Tessaly.Client.Guide;

/// <summary>The hints shown inside a battle.</summary>
public enum TeachTipType { FirstLost, Auto }

/// <summary>A speech bubble that advises after a first defeat, or points out the auto button.</summary>
public sealed class TeachTip : Behaviour
{
    const int FirstLostText = 44048, AutoText = 44049;

    [Wired] AudioClip audioTeach;
    [Wired] SceneObject lostEff, bg;
    [Wired] Box content;
    [Wired] Text txt;

    public void SetData(TeachTipType type)
    {
        var isLoss = type == TeachTipType.FirstLost;
        lostEff.SetActive(isLoss);
        bg.SetActive(!isLoss);
        content.At = isLoss ? new(0, -65.5f) : new(45, 352);
        txt.Value = Language.Get(isLoss ? FirstLostText : AutoText);
        if (isLoss)
            SoundManager.I.PlayKeySound2D(audioTeach);
    }
}
