namespace Tessaly.Client.Net;

/// <summary>
/// The waiting indicator. It blocks input at once, but shows itself only when the wait gets long. A tap already under way
/// when the wait begins still lands where it was pressed: only the taps begun after it are held back.
/// </summary>
[KeepsOwnTime]
public sealed class Loader : Behaviour
{
    const float ShowDelay = 1.5f;
    const float DegreesPerSecond = -300;
    const int WaitText = 166;
    const int PlainWaitText = 171;

    [Wired] SceneObject blocker;
    [Wired] SceneObject loaderObj;
    [Wired] SceneObject spinner;
    [Wired] Text txtInfo;

    public static Loader? instance { get => field.Alive(); private set; }

    public bool isloading { get; private set; }

    public void setAfterTimeShow()
    {
        CancelCalls();
        isloading = true;
        loaderObj.SetActive(false);
        blocker.SetActive(Input.PointersDown == 0);
        Object.SetActive(true);
        CallLater(ShowDelay, setShowLoader);
    }

    public void setLoaderHide()
    {
        CancelCalls();
        isloading = false;
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        instance = this;
        txtInfo.Value = LanguageCoverData.GetCover(PacketInitData.ShowsBars ? WaitText : PlainWaitText);
    }

    protected override void OnFrame()
    {
        if (!blocker.ActiveSelf && Input.PointersDown == 0)
            blocker.SetActive(true);

        spinner.LocalEuler = new Vector3(0, 0, Time.UnscaledNow * DegreesPerSecond);
    }

    void setShowLoader() => loaderObj.SetActive(true);
}
