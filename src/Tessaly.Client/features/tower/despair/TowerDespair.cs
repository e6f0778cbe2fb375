namespace Tessaly.Client.Features.Tower;

/// <summary>
/// The despair tower: a strip of chapters, the layers of the chosen chapter, and a panel for the chosen layer with its
/// awards, challenges and powers, from which its formation is set and its fight started.
/// </summary>
public sealed class TowerDespair : Behaviour
{
    [Explanation] const int HelpExplain = 20;

    [Wired] TowerD_LayerView layerView;
    [Wired] TowerD_PassView passView;
    [Wired] TowerD_InfoView infoView;
    [Wired] AudioClip? bgm;

    int initCID;

    /// <summary>Selected on the first chapter choice after entering, then forgotten.</summary>
    User_copyactivity_despair? lastUser;

    public static TowerDespair? instance { get => field.Alive(); private set; }

    public event Action<TowerD_LayerVO>? eventClickLayer;
    public event Action<TowerD_PassVO>? eventClickPass;

    /// <summary>The layer that the panel shows.</summary>
    public TowerD_PassVO? currVo { get; private set; }

    public void initInfo(TowerD_PassVO entry)
    {
        currVo = entry;
        infoView.setData(entry);
    }

    /// <summary>Shows the panel's layer again, as its record may have changed meanwhile.</summary>
    public void refreshInfo()
    {
        if (currVo is not null)
            infoView.setData(currVo);
    }

    public void ClickLayer(TowerD_LayerVO chapter) => eventClickLayer?.Invoke(chapter);

    public void ClickPass(TowerD_PassVO layer) => eventClickPass?.Invoke(layer);

    /// <summary>Asks for the guild mates' lent heroes before any formation is built from them.</summary>
    [Handler]
    public void BeforEnter()
    {
        initCID = DataPort.user.data.despairid;
        DataPort.towerDespair.GetMercList(OnMercenaries);
    }

    [Handler]
    public void onClickHelp() => DataPort.tip.ViewExplain(HelpExplain);

    [Handler]
    public void onClickClose()
    {
        Copy.single?.setShowActiv(true);
        MainController.CloseUI(UIViewName.TOWER_DESPAIR);
    }

    protected override void OnCreate()
    {
        instance = this;
        eventClickPass += onClickPass;
        eventClickLayer += onClickLayer;
    }

    protected override void OnFirstFrame()
    {
        Music.StopAll();
        SoundManager.I.PlayKeyList(bgm, SoundManager.DefaultPlaylistController);
    }

    protected override void OnRemoved()
    {
        eventClickPass = null;
        if (instance == this)
            instance = null;

        if (MainController.instance is not null)
            MainController.setAudio();
    }

    void OnMercenaries(JsonValue reply)
    {
        if (!this.IsAlive())
            return;

        if (reply.Get("addWards") is { } awards)
            DataPort.tip.ViewTipDialog(new TipDialogAwardVO { award = awards.ToString(), txtInfo = reply.Text("info") });

        var port = DataPort.towerDespair;
        lastUser = initCID != 0 ? port.GetCopyByID(initCID) : port.getLastCopy(false);
        layerView.initData(lastUser);
    }

    void onClickLayer(TowerD_LayerVO chapter)
    {
        passView.setData(chapter, lastUser);
        lastUser = null;
    }

    void onClickPass(TowerD_PassVO layer) => initInfo(layer);
}
