/*
 * Shows one day's state on its button and passes a choice on to the carnival controller, which
 * sets activityCrazyController and then calls SetStatus. The wired index goes to SelectDay as the
 * day number, so it has to count from 1.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>One day of the carnival: open, still locked, or over.</summary>
public sealed class ActivityCrazyDayBtn : Behaviour
{
    const int OverText = 55050;
    const int OpenText = 352;
    const int LockedText = 353;
    const int NotYetText = 168;
    const int Locked = 0, Open = 1, Over = 2;

    [Wired] public int index { get; set; }
    [Wired] SceneObject imgCover;
    [Wired] Toggle toggle;
    [Wired] Image imgStatus;
    [Wired] Sprite[] sprStatus = [];
    [Wired] Text txt_status;

    public ActivityCrazyController? activityCrazyController { get; set; }

    public void SetStatus(bool open)
    {
        toggle.Interactable = open;
        imgCover.SetActive(!open);
        // The end of the carnival outranks open and locked in the look, while whether the toggle
        // can be used follows open alone.
        var (look, text) = DataPort.seven.sevenActEndTime < Singleton.Instance.curServerTime ? (Over, OverText)
            : open ? (Open, OpenText)
            : (Locked, LockedText);
        if (sprStatus.ElementAtOrDefault(look) is { } sprite)
        {
            imgStatus.Sprite = sprite;
            imgStatus.SetNativeSize();
        }

        txt_status.Value = Language.Get(text);
    }

    public void SetToggle() => toggle.IsOn = true;

    [Handler]
    public void OnChangeDay(bool isOn)
    {
        // A toggle going off must not select the day being left.
        if (isOn)
            activityCrazyController?.SelectDay(index);
    }

    /// <summary>A locked day says so when pressed.</summary>
    [Handler]
    public void OnClickLocked() => DataPort.tip.ViewSysText(NotYetText);
}
