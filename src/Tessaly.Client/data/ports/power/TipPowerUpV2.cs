namespace Tessaly.Client.Data;

/// <summary>The pop-up that counts a rise of the fight power into the total.</summary>
public sealed class TipPowerUpV2 : Behaviour
{
    const string BundleName = "town/ui";
    const int LargestQuickRise = 100;
    const float AppearSoundDelay = 0.6f;
    const float CountDelay = 1.3f;
    const float HideSeconds = 1.3f;

    /// <summary>
    /// Where the pop-up stands away from the town: over the middle of the screen, clear of the title and the spoils with which a
    /// fight's result fills the top and the foot of it.
    /// </summary>
    static readonly Vector2 AwayFromTown = new(0, 80);

    /// <summary>
    /// Where it stands over the town itself: across the middle, below the news that runs over the top and the buttons at its
    /// side. Over a view it keeps its own place, on the view's head, clear of what the view shows.
    /// </summary>
    static readonly Vector2 OverTheTown = new(0, 0);

    [Wired] Text txt_powerTotal;
    [Wired] Animator anim;
    [Wired] AudioClip? sound;
    [Wired] AudioClip? sound2;

    // The loaded template; its copies outlive the bundle.
    static SceneObject? tipRES;

    int powerOld;
    int powerAdd;

    /// <summary>The count has run to its end, or a newer rise took the pop-up's place.</summary>
    bool isDone;

    // How many digits the two numbers have.
    int powerTotalLength;
    int powerAddLength;

    public static TipPowerUpV2? instance { get => field.Alive(); private set; }

    /// <summary>Shows the rise since the power was last shown, in place of any pop-up still on screen.</summary>
    public static void ShowTip(SceneObject? parent)
    {
        if (!TryShow(parent))
            AppLoad.LoadAsset(BundleName, nameof(TipPowerUpV2), () => TryShow(parent));
    }

    /// <summary>Starts a pop-up that has been waiting behind the level-up tip or the function-opening tip.</summary>
    public void goOnPlay() => Object.SetActive(true);

    protected override void OnFirstFrame()
    {
        OwedNotices.AtRest(OwedNoticeKind.PowerRise);
        ShowCount(powerAdd);
        var seconds = powerAdd <= LargestQuickRise ? 0.5f : 1;
        Func.TweenValueTo(Object, powerAdd, 0, seconds, CountDelay, nameof(ShowCount), nameof(Close));
        anim.Play("TipShow", 0);
        // The second sound answers the first: a pop-up with no sound of its coming plays neither.
        if (sound is not null)
        {
            PlayLater(AppearSoundDelay, sound);
            PlayLater(CountDelay, sound2);
        }
    }

    static bool TryShow(SceneObject? parent)
    {
        if ((tipRES ??= LoadManager.GetBundleAsset<SceneObject>(BundleName, nameof(TipPowerUpV2))) is not { } template)
            return false;

        // A rise that comes while one still counts is counted with it, from the power before them both.
        var from = UpDatePower.powerOld;
        if (instance is { } replaced)
        {
            if (!replaced.isDone)
                from = Math.Min(from, replaced.powerOld);
            replaced.isDone = true;
            replaced.Object.Destroy();
        }

        var tip = instance = template.Copy(parent).Require<TipPowerUpV2>();
        OwedNotices.Admit(OwedNoticeKind.PowerRise, tip.Object);
        if (MainController.instance is null)
            tip.Object.Box.At = AwayFromTown;
        else if (!TipPort.IsViewOverTown())
            tip.Object.Box.At = OverTheTown;

        (tip.powerOld, tip.powerAdd) = (from, User_pet.UserFightPower - from);
        UpDatePower.powerOld = User_pet.UserFightPower;
        (tip.powerTotalLength, tip.powerAddLength) = (Digits(tip.powerOld), Digits(tip.powerAdd));
        tip.txt_powerTotal.Value = Func.Obj2StringNumber(tip.powerOld) + " + 0";

        // It comes up only once the notices before it have gone, so it no longer waits hidden behind them.
        return true;
    }

    static int Digits(int number) => $"{Math.Abs(number)}".Length;

    [Handler]
    void ShowCount(float left)
    {
        var total = Func.Obj2StringNumber(powerOld + powerAdd - (int)left);
        txt_powerTotal.Value = $"{total} + <color=#00ffff>{Func.Obj2StringNumber((int)left)}</color>";
    }

    void PlayLater(float seconds, AudioClip? clip)
    {
        if (clip is not null)
            CallLater(seconds, () => SoundManager.I.PlayKeySound2D(clip));
    }

    /// <summary>A rise whose count has not been seen to its end, as when its scene goes first, is still owed.</summary>
    protected override void OnRemoved()
    {
        if (!isDone)
            OwedNotices.Hidden(OwedNoticeKind.PowerRise);
    }

    /// <summary>The count has come to its end: the notices owed after it may come up as it fades.</summary>
    [Handler]
    void Close()
    {
        isDone = true;
        OwedNotices.Closed(OwedNoticeKind.PowerRise);
        anim.Play("TipHide", 0);
        Object.Destroy(HideSeconds);
    }
}
