namespace Tessaly.Client.Features.Artifacts;

/// <summary>
/// The wish panel of the artifact screen, in either mode: one timed wish at a time, its countdown and highlight, and the
/// claim. The screen calls <see cref="SetData(User_artifact, bool)"/> on every refresh.
/// </summary>
public abstract class SuperEquipWishBaseController : Behaviour
{
    const int RequestGap = 2;
    const float ClaimEffectSeconds = 3;
    const string TimerName = "UpdateTimeGain";

    [Wired] protected SceneObject[] fx_wish = [];
    [Wired] protected SceneObject fx_canGet;
    [Wired] protected SceneObject obj_timeGain;
    [Wired] protected Text txt_timeGain;
    [Wired] protected UISliderController slider_timeGain;
    [Wired] protected Text txt_wishLv;
    [Wired] protected Text txt_next;
    [Wired] protected Text txt_wishTimes;
    [Wired] protected UISliderController slider_wish;
    [Wired] protected SceneObject btn_get;
    [Wired] protected SceneObject pref_Get;
    [Wired] protected SceneObject pref_cell;
    [Wired] protected SceneObject trans_container;

    protected User_artifact? curArt;
    protected Base_artifact_wish_upgrade? curUpgrade, nextUpgrade;
    protected User_artifact_wish_log? wishing;
    long curTimec = -1;

    protected static Port_Artifact Port => DataPort.artifact;
    protected static long Now => Singleton.Instance.curServerTime;

    /// <summary>
    /// A wish level's bonus in percent. The table's share is a float, so 0.15 times 100 comes to 15.000001: the hundredths
    /// that it can mean are kept and the noise below them dropped.
    /// </summary>
    public static string Bonus(float share) => Func.Obj2StringNumber(MathF.Round(share * 100, 2));

    public virtual void SetData(User_artifact? ua, bool isShow) { }

    public void SetData(int aid, bool isShow)
    {
        curArt = Port.queueNotSort.Find(artifact => artifact.aid == aid);
        SetData(curArt, isShow);
    }

    public abstract void UpdateCells();

    /// <summary>The running wish: a countdown while it lasts, and once it is over the ready effect and fresh cells.</summary>
    public virtual void UpdateTimeGain()
    {
        var position = -1;
        if (wishing is { } log && curArt is { } art && log.BaseData.aid == art.aid)
        {
            var remaining = log.endTime - Now;
            position = art.aid - 1;
            if (remaining <= 0)
            {
                wishing = null;
                UpdateCells();
                CancelUpdateTimeGain();
                obj_timeGain.SetActive(false);
                SetFxWishPosition(position);
                fx_canGet.SetActive(true);
                return;
            }

            obj_timeGain.SetActive(true);
            txt_timeGain.Value = Language.Get(CountdownText, Func.dateFormat("xx:xx:xx", remaining));
            var total = TotalSeconds(log);
            UpdateTimeSlider(total == 0 ? 1 : (total + Now - log.endTime) / total);
        }
        else if (wishing is not null)
        {
            CancelUpdateTimeGain();
            obj_timeGain.SetActive(false);
        }
        else
        {
            obj_timeGain.SetActive(false);
            if (Port.GetUserArtifactWishOnWished() is { } ready && ready.BaseData.aid == curArt?.aid)
            {
                SetFxWishPosition(ready.BaseData.aid - 1);
                fx_canGet.SetActive(true);
                return;
            }
        }

        SetFxWishPosition(position);
        fx_canGet.SetActive(false);
    }

    public void SetWishingData()
    {
        if (curArt is null)
            return;

        wishing = Port.GetUserArtifactWishOnWishing();
        if (wishing is not null && !IsCallPending(UpdateTimeGain))
            CallRepeating(1, 1, UpdateTimeGain);
    }

    public void CancelUpdateTimeGain() => CancelCall(UpdateTimeGain);

    public void DisWishData() => CancelUpdateTimeGain();

    public void UpdateTimeSlider(float value) => slider_timeGain.fillAmount = Math.Clamp(value, 0, 1);

    public void SetFxWishPosition(int position)
    {
        for (var i = 0; i < fx_wish.Length; i++)
        {
            if (fx_wish[i].ActiveSelf != (i == position))
                fx_wish[i].SetActive(i == position);
        }
    }

    public void OnStartWish(int id)
    {
        if (!Spaced())
            return;

        SocketController.api("Artifact.artifact_wish", new() { ["aid"] = id }, _ => Redraw());
    }

    public void OnClickGain(Base_artifact_wish row)
    {
        if (!Spaced())
            return;

        SocketController.api("Artifact.artifact_wish_award", new() { ["aid"] = row.id }, GainCallBack);
    }

    [Handler]
    public void OnClickGetGain()
    {
        if (!Spaced())
            return;

        // The button is always there; a press before anything is ready says why nothing comes.
        if (Port.GetUserArtifactWishOnWished() is not { } ready)
        {
            DataPort.tip.ViewSys(Language.Get(Port.GetUserArtifactWishOnWishing() is null ? "Artifacts/NoWish" : "Artifacts/NotDone"));
            return;
        }

        SocketController.api("Artifact.artifact_wish_award", new() { ["aid"] = ready.aid }, GainCallBack);
    }

    public void GainCallBack(JsonValue reply)
    {
        if (reply.Get("addWards") is { } gains)
            MainController.OpenUI(UIViewName.TIP_EGG_AWARDS, UIController.instance?.canvasFront.Object, gains.ToString());
        ObjectPoolManager.Spawn(pref_Get, btn_get, ClaimEffectSeconds);
        Redraw();
    }

    public void UpdateRedMessage()
    {
        SuperEquipController.instance?.UpdateCurRedStatus();
        DataPort.redMessage.UpdateMessageByName("artifact/wish");
        DataPort.redMessage.UpdateMessageByName("artifact");
    }

    [Handler]
    public void OnClickOpenHelp() =>
        UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, UIViewName.TIP_EXPLAIN, ViewState.Show, HelpId,
            additional: true);

    protected override void OnActivated() => SetWishingData();

    protected override void OnDeactivated() => CancelUpdateTimeGain();

    protected override void OnRemoved()
    {
        foreach (var cell in trans_container.Children.ToList())
            cell.Destroy();
        CancelUpdateTimeGain();
    }

    /// <summary>The seconds of the running wish, for its bar.</summary>
    protected abstract float TotalSeconds(User_artifact_wish_log log);

    /// <summary>A cell for each wish of the artifact, in the order of their sort, reusing those there are.</summary>
    protected List<T> Cells<T>(List<T> made, Action<T> wire) where T : UIDataController<Base_artifact_wish>
    {
        var rows = Port.ListBaseArtifactWish.Where(row => row.aid == curArt?.aid).OrderBy(row => row.sort).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            if (made.Count <= i)
            {
                var copy = pref_cell.Copy(trans_container);
                copy.SetActive(true);
                var cell = copy.Require<T>();
                wire(cell);
                made.Add(cell);
            }

            made[i].Data = rows[i];
        }

        return made;
    }

    void Redraw()
    {
        if (curArt is { } art)
            SetData(art.aid, true);
    }

    /// <summary>At most one wish request in two seconds of server time.</summary>
    bool Spaced()
    {
        if (Now - curTimec < RequestGap)
            return false;

        curTimec = Now;
        return true;
    }

    const int CountdownText = 10047;
    [Explanation] const int HelpId = 19;
}
