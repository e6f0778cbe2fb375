namespace Tessaly.Client.Features.Stages;

/// <summary>What both kinds of chapter map share: the type that is shown, its decoration, and the player's marker.</summary>
public abstract class ChapterMap : Behaviour
{
    const float SwitchSeconds = 0.5f;

    [Wired] SceneObject tipRes;

    /// <summary>The marker's portrait for each career.</summary>
    [Wired] Sprite[] tipImgs;

    /// <summary>Shown for every type. The first is the way to the activities, which an edition may go without.</summary>
    [Wired] SceneObject[] effBaseAll = [];

    // The ground of a type stays behind a panel; its effects do not.
    [Wired] SceneObject[] effBaseMain = [], effBaseElite = [], effBaseHard = [];
    [Wired] SceneObject[] effMain = [], effElite = [], effHard = [];

    /// <summary>The clouds that cover a change of type.</summary>
    [Wired] SceneObject changeEff;

    SceneObject? tipImgUP;

    /// <summary>The switches that are still made at once: those of creation and of the first frame.</summary>
    int isFrist = 2;

    Action? CB;

    public int copyType { get; set; } = Base_copy.TYPE_MAIN;

    /// <summary>The first stage of each chapter of the shown type.</summary>
    protected List<Base_copy> Chapters => Db.All<Base_copy>($"type={copyType} and pass=1");

    public void setData(Vo_CopySelect? vo) => setData(vo?.typePass ?? Base_copy.TYPE_MAIN);

    public void setData(int type)
    {
        copyType = type;
        updataUI();
    }

    public abstract void updataUI();

    /// <summary>Changes the decoration to that of a type, and runs the action while the clouds cover the map.</summary>
    public void setEliteEff(int type, Action? action)
    {
        CB = action;
        setYunEffVisable(false);
        if (isFrist > 0)
        {
            isFrist--;
            setEffShow(type);
        }
        else if (Object.IsActive)
        {
            DataPort.tip.ViewBlock();
            Run(Switch(type));
            setYunEffVisable(true);
        }
    }

    public void setEffShow(int type)
    {
        effBaseAll.SetAllActive(true);
        effBaseAll.Take(1).SetAllActive(VersionInit.Profile.mapActivityOpenType == VersionEnum.MapActivityOpenType.On);
        effBaseMain.Concat(effMain).SetAllActive(type == Base_copy.TYPE_MAIN);
        effBaseElite.Concat(effElite).SetAllActive(type == Base_copy.TYPE_ELITE);
        effBaseHard.Concat(effHard).SetAllActive(type == Base_copy.TYPE_HARD);
    }

    /// <summary>Quietens the map while a panel lies over it.</summary>
    public virtual void onUISetEffShow(bool isShow)
    {
        if (isShow)
            setEffShow(copyType);
        else
            effBaseAll.Concat(effMain).Concat(effElite).Concat(effHard).SetAllActive(false);
    }

    public void setYunEffVisable(bool isShow) => changeEff.SetActive(isShow);

    protected override void OnCreate()
    {
        tipRes.SetActive(false);
        setEliteEff(Base_copy.TYPE_MAIN, null);
    }

    protected override void OnFirstFrame() => setEliteEff(copyType, null);

    // A switch ends with the map's object, and must not leave the screen blocked.
    protected override void OnDeactivated() => DataPort.tip.ViewUnblock();

    /// <summary>Puts the player's portrait on a chapter, or with none takes it away.</summary>
    protected void Mark(SceneObject? chapter)
    {
        if (chapter is not null)
            (tipImgUP ??= MakeMarker()).SetParent(chapter);
        tipImgUP?.SetActive(chapter is not null);
    }

    SceneObject MakeMarker()
    {
        var marker = tipRes.Copy(Object);
        if (DataPort.user.Role is { } role)
            marker.Find("Pin/Window/UIP")?.Require<Image>().Sprite = tipImgs[role.BasePet.career - 1];
        return marker;
    }

    IEnumerable<Wait> Switch(int type)
    {
        yield return Wait.Seconds(SwitchSeconds);
        setEffShow(type);
        CB?.Invoke();
        CB = null;
        DataPort.tip.ViewUnblock();
    }
}
