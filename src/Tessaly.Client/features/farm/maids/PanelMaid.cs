/*
 * Keeps one shown maid, vo, and redraws the page around her. setData is the way in for the best
 * maid on the first frame, for a picked head and for changes of maid or user data; it loads or
 * updates the puppet, notes level changes and ends in updataUI. From there ChooseCostArea decides
 * between prices and the stage to clear, and ShowCostArea fills the matching buttons and the
 * experience bar. The effects half of the class reads vo and vipBase and plays the level-up that
 * setData marks. The puppet's stage lives outside the page's own object tree, so the page switches
 * and destroys it by hand.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>
/// The maid page: her puppet on its stage, her name, level and experience, the costs of training or hiring her, her
/// bonuses, the list of heads to switch maids, and the effects of every goodwill action.
/// </summary>
public sealed partial class PanelMaid : Behaviour
{
    const int LevelText = 47, MaxLevelText = 369, MaxLevelBarText = 31013, MeetHerText = 254;
    [Explanation] const int RulesExplanation = 2;
    /// <summary>
    /// A stage counts as cleared only above this number of stars: 3 will do, 2 will not.
    /// </summary>
    const int ClearedStars = 2, EliteStages = 2;
    const float BarSeconds = 0.4f;
    const string PuppetBundle = "town/personmaid", VoicesBundle = "maid/{0}_sounds";

    [Wired] SceneObject modelStage;
    [Wired] SceneObject modelParent;
    [Wired] Text txt_name;
    [Wired] Text txt_lv;
    [Wired] Text txt_maxLv;
    [Wired] Text txt_exp;
    [Wired] Image img_exp;
    [Wired] Text txt_open;
    [Wired] SceneObject[] costArea;
    [Wired] MaidTrainBtns trainBtns;
    [Wired] MaidUnLockBtns unLockBtns;
    [Wired] SceneObject obj_lock;
    [Wired] SceneObject obj_heart;
    [Wired] CellMaidProperty cellProperty;
    [Wired] CellHeadList headList;
    [Wired] SceneObject img_arrow;

    SceneObject? model;
    Tween? barTween;

    public static PanelMaid? instance { get => field.Alive(); private set; }

    /// <summary>The maid shown; none before the first.</summary>
    public User_maid? currVo => vo;

    User_maid? vo;
    Base_maidExp? expVo;
    Base_vip? vipBase;

    /// <summary>Her kind to the level she was last seen at, which tells a level gained on this page.</summary>
    readonly Dictionary<int, int> dict = [];

    /// <summary>Shows a maid: her puppet (loaded anew for another maid), level, costs and bonuses.</summary>
    public void setData(User_maid maid)
    {
        // While a fight is under way the page keeps its old state, vo included; a pick or change
        // in that time is dropped here, not queued.
        if (GameInfo.IsFightUnderWay)
            return;

        // Compared before vo is replaced. The same maid keeps her puppet and only gets new data,
        // which spares a reload at every port change.
        var isAnother = vo is null || maid.id != vo.id;
        vo = maid;
        if (isAnother)
            LoadModel(maid);
        else
            model.Alive()?.Get<MaidTemplateScript>()?.setData(maid);

        // The first sight of a kind only records her level, so opening a maid at level 12 plays
        // nothing. If a later call brings 13, the effect is marked and compAll plays it once the
        // floating gains have ended. On a hidden page the level is recorded without the effect.
        if (dict.TryGetValue(maid.mid, out var seen))
        {
            if (seen != maid.lv)
            {
                dict[maid.mid] = maid.lv;
                if (Object.IsActive)
                    isPlayLvUp = true;
            }
        }
        else
        {
            dict[maid.mid] = maid.lv;
        }

        vipBase = DataPort.vip.SelectFirstBase(DataPort.user.data.vip);
        cellProperty.setData(maid);
        updataUI();
    }

    [Handler]
    public void onClickListBtn()
    {
        var open = !headList.Object.ActiveSelf;
        headList.Object.SetActive(open);
        img_arrow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (open ? 90 : -90) * MathF.PI / 180);
    }

    [Handler]
    public void OnClickRule() => DataPort.tip.ViewExplain(RulesExplanation);

    /// <summary>To the stage that brings the next maid, in the edition where stages bring maids.</summary>
    [Handler]
    public void OnClickGoTo()
    {
        if (VersionInit.Profile.maidOpenType != VersionEnum.MaidOpenType.CopyFirst || vo is null)
            return;

        // A stage the player has a record of is opened directly; otherwise the selection falls
        // back to the one MissionListController gives for elite stages.
        var stage = Db.First<Base_copy>($"id={vo.baseData.cid}");
        var selection = stage is not null && DataPort.copy.GetCopyBuyID(stage.id) is not null
            ? new Vo_CopySelect(new OrderCopyVo { cid = stage.id, partType = EliteStages })
            : MissionListController.getCopyLastVO("CopyElite", false);
        MainController.OpenUI(UIViewName.SELECTCOPY, data: selection, isShowLoading: true);
    }

    protected override void OnCreate()
    {
        // Once detached, the stage no longer follows the page's activation or removal, which is
        // why OnActivated, OnDeactivated and OnRemoved each handle it.
        modelStage.SetParent(null);
        modelStage.LocalPosition = StagePlace;
        txt_maxLv.Value = Language.Get(MaxLevelText);
        HideAtStart();
    }

    protected override void OnFirstFrame()
    {
        // This handler stays attached until MaidMain clears the event in its own OnRemoved.
        if (MaidMain.instance is { } house)
            house.EventSelectMaidUI += setData;
        DataPort.maid.onValueChanged += OnMaidsChanged;
        DataPort.user.onValueChanged += OnUserChanged;
        // Set before the first setData, so code that runs from there can already reach the panel.
        instance = this;
        headList.Object.SetActive(false);
        // Without a best maid the page stays unfilled, and port changes do not fill it either,
        // since RefreshShownMaid needs a vo; picking a head does.
        if (DataPort.maid.GetBestNew() is { } best)
            setData(best);
        LAppModel.touchMoveEventCB = OnTouchMove;
        LAppModel.touchEndEventCB = OnTouchEnd;
    }

    protected override void OnActivated() => modelStage.Alive()?.SetActive(true);

    /// <summary>
    /// The counts of -1 make compAll return early for a gain or badge that ends after the page is
    /// hidden, so no heart starts late. showExpEff sets them back to 0.
    /// </summary>
    protected override void OnDeactivated()
    {
        modelStage.Alive()?.SetActive(false);
        (addNum, addCrit, isPlayLove, isPlayLvUp) = (-1, -1, false, false);
        HideHearts();
    }

    protected override void OnRemoved()
    {
        dict.Clear();
        DataPort.maid.onValueChanged -= OnMaidsChanged;
        DataPort.user.onValueChanged -= OnUserChanged;
        // These callbacks are static and hold one handler each. They are cleared only while they
        // still point at this panel, so those set by a newer panel survive.
        if (LAppModel.touchMoveEventCB == OnTouchMove)
            LAppModel.touchMoveEventCB = null;
        if (LAppModel.touchEndEventCB == OnTouchEnd)
            LAppModel.touchEndEventCB = null;
        expVo = null;
        instance = null;
        modelStage.Alive()?.Destroy();
    }

    void OnMaidsChanged(User_maid? _) => RefreshShownMaid();

    void OnUserChanged(User _) => RefreshShownMaid();

    /// <summary>Shows the shown maid's kind again as the port now has her.</summary>
    void RefreshShownMaid()
    {
        if (GameInfo.IsFightUnderWay)
            return;
        // Looks her up by kind and not by id. If the port no longer has her, the page stays as it
        // was.
        if (vo is not null && DataPort.maid.GetDataBuyBaseID(vo.mid) is { } now)
            setData(now);
    }

    void LoadModel(User_maid maid)
    {
        model.Alive()?.Destroy();
        model = null;
        var resName = maid.baseData.resName;
        // The bundle name is lower case while the asset keeps its own spelling: a resName of "Mia"
        // gives "maid/mia_sounds".
        var voices = string.Format(System.Globalization.CultureInfo.InvariantCulture, VoicesBundle, resName).ToLowerInvariant();
        AppLoad.LoadAsset([PuppetBundle, voices], resName, () =>
        {
            // Loads may finish late or out of turn. Switching from A to B and back to A starts
            // three: B's result fails the id check, the first A builds the puppet, and the second
            // A finds it alive and stops.
            if (!this.IsAlive() || vo?.id != maid.id || model.IsAlive())
                return;

            Log.Info(resName);
            if (LoadManager.GetBundleAsset<SceneObject>(PuppetBundle, resName) is not { } template)
                return;

            model = template.Copy(modelParent);
            // Takes vo and not the captured maid, because a refresh during the load may have
            // replaced her data.
            model.Get<MaidTemplateScript>()?.setData(vo);
        });
    }

    void updataUI()
    {
        if (vo is null)
            return;

        var kind = vo.baseData;
        // Must be read before ChooseCostArea, which leads to ShowExperience and its use of expVo.
        expVo = Db.First<Base_maidExp>($"lv={vo.lv} and mid={vo.mid}");
        ChooseCostArea(vo, kind);
        txt_lv.Value = $"{Language.Get(LevelText)}{Func.Obj2StringNumber(vo.lv)}/{Func.Obj2StringNumber(kind.max)}";
        txt_name.Value = kind.name;
        txt_maxLv.Object.SetActive(vo.lv >= kind.max);
    }

    /// <summary>In the edition where stages bring maids, a maid not yet met shows the stage to clear instead of her price.</summary>
    void ChooseCostArea(User_maid maid, Base_maid kind)
    {
        switch (VersionInit.Profile.maidOpenType)
        {
            // Here the price shows whether or not a stage is cleared.
            case VersionEnum.MaidOpenType.LvFirst:
                ShowCostArea(true);
                break;
            case VersionEnum.MaidOpenType.CopyFirst when maid.lv < 1 && kind.cid != 0:
                // An unknown stage leaves both areas, and the contents of the cost area, as the
                // last maid left them.
                if (Db.First<Base_copy>($"id={kind.cid}") is not { } stage)
                    break;

                var cleared = DataPort.copy.GetCopyBuyID(stage.id) is { isPass: 1, starNum: > ClearedStars };
                ShowCostArea(cleared);
                if (!cleared)
                    txt_open.Value = Language.Get(MeetHerText, stage.name);
                break;
            case VersionEnum.MaidOpenType.CopyFirst:
                ShowCostArea(true);
                break;
        }
    }

    /// <summary>The costs, or in their place how she is met; showing the costs also fills them.</summary>
    void ShowCostArea(bool shown)
    {
        // Index 0 holds the costs and index 1 the way to meet her, so fewer than two entries
        // change nothing.
        if (costArea.Length < 2 || vo is null)
            return;

        costArea[0].SetActive(shown);
        costArea[1].SetActive(!shown);
        if (!shown)
            return;

        var locked = vo.lv < 1;
        // Activation comes before setData, because MaidTrainBtns hides itself again for a maid at
        // her highest level.
        trainBtns.Object.SetActive(!locked);
        unLockBtns.Object.SetActive(locked);
        obj_lock.SetActive(locked);
        obj_heart.SetActive(!locked);
        if (locked)
            unLockBtns.setData(vo);
        else
            trainBtns.setData(vo);
        ShowExperience(vo);
    }

    void ShowExperience(User_maid maid)
    {
        // Stops the running tween first, so that two never drive the bar at once.
        barTween?.Stop();
        if (maid.lv >= maid.baseData.max)
        {
            txt_exp.Value = Language.Get(MaxLevelBarText);
            barTween = TweenBar(1);
            return;
        }

        var needed = expVo?.exp ?? 0;
        txt_exp.Value = $"{Func.Obj2StringNumber(maid.exp)}/{Func.Obj2StringNumber(needed)}";
        // Having 30 of 120 gives 0.25. The cast avoids integer division, the cap holds surplus
        // experience at a full bar, and a missing or zero requirement gives an empty one.
        var target = needed > 0 ? Math.Min(maid.exp / (float)needed, 1) : 0;
        // The bar only ever fills upwards: going from 0.9 to 0.2 after a level gained, it restarts
        // at 0 and does not slide back.
        if (img_exp.FillAmount > target)
            img_exp.FillAmount = 0;
        barTween = TweenBar(target);
    }

    /// <summary>
    /// Starts from the current fill, so a tween stopped halfway continues from where the bar
    /// stands.
    /// </summary>
    Tween TweenBar(float target) =>
        Tween.Value(Object, img_exp.FillAmount, Math.Min(target, 1), BarSeconds, fill => img_exp.FillAmount = fill);
}
