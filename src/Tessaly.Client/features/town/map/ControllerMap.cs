/*
 * Shows one town's page at a time and loads the town on view when the player travels. Arrows and
 * swipes both go through TurnTo, which sets the index, then ShowCity, which updates the labels at
 * once and has the old page play its way out. An event in that page's animation calls BringPage,
 * which swaps the pages. Towns count from 1, so their arrays are read at the number less one.
 */
namespace Tessaly.Client.Town;

/// <summary>The map of the towns: a page for each, turned by its arrows or by a swipe, from which the player travels.</summary>
public sealed class ControllerMap : Behaviour, IDragTarget
{
    const string ViewName = "SelectMap";
    const int FirstCityText = 154, Cities = 3;
    const int MainStages = 1, ThirdCityChapter = 4;
    const float dragXValueOnDrag = 20, ProgressShare = 40;

    [Wired] SceneObject mapParent;
    [Wired] Button leftBtn;
    [Wired] Button rigthBtn;
    [Wired] Text titleName;
    [Wired] Image headImg;
    [Wired] Sprite[] headImgS;
    [Wired] WorldMap[] worldMapRes;

    string[] cityName = [];
    int curMapIndex = 1, mapMaxPage = Cities;
    WorldMap? currMap;
    Vector2 beginPos, endPos;

    /// <summary>The town that the player is in, or is on the way to.</summary>
    public static int curSence { get; set; } = 1;

    [Handler] public void btnLeft() => TurnTo(curMapIndex - 1);

    [Handler]
    public void btnRight()
    {
        // The upper end is checked here, since TurnTo guards only the lower one.
        if (curMapIndex < mapMaxPage)
            TurnTo(curMapIndex + 1);
    }

    [Handler]
    public void changeScene()
    {
        if (curMapIndex != curSence)
            UISceneLoader.Create(Place($"scene_{curMapIndex}"), Place("Main"));
    }

    [Handler] public void closeUI() => MainController.CloseUI(ViewName);

    public void OnBeginDrag(PointerEvent pointer) => (beginPos, endPos) = (pointer.PressPosition, pointer.Position);

    public void OnDrag(PointerEvent pointer) => endPos = pointer.Position;

    public void OnEndDrag(PointerEvent pointer)
    {
        // A drag from 300 to 270 gives 30 and turns right; one shorter than 20 either way turns
        // nothing.
        var dragX = beginPos.X - endPos.X;
        if (dragX >= dragXValueOnDrag)
            btnRight();
        else if (dragX <= -dragXValueOnDrag)
            btnLeft();
    }

    protected override void OnCreate()
    {
        CopySelectMap.single?.onUISetEffShow(false);
        cityName = [.. Enumerable.Range(FirstCityText, Cities).Select(key => Language.Get(key))];
    }

    protected override void OnFirstFrame()
    {
        // With chapter 3 reached and a main stage of part 4 listed, turning right ends at the
        // second page; so it does when no last stage is found.
        if (!KnowsThirdCity())
            mapMaxPage = Cities - 1;

        curMapIndex = curSence;
        // Careers count from 1. Without a role the first picture is taken, and a career beyond the
        // array gives none.
        headImg.Sprite = headImgS.ElementAtOrDefault(DataPort.user.Role?.BasePet.career - 1 ?? 0);
        ShowCity();
    }

    protected override void OnRemoved()
    {
        if (CopySelectMap.single is { } stages)
            stages.setEffShow(stages.copyType);
    }

    /// <summary>A world with fewer chapters offers the third town with its last, since it never could otherwise.</summary>
    static bool KnowsThirdCity() => DataPort.copy.getLastCopy(MainStages, isComplete: false) is { chapter: var reached }
        && (reached >= ThirdCityChapter || !DataPort.copy.ListBaseCopy.Exists(row => row.type == MainStages && row.part > reached));

    static UISceneLoadConfig Place(string scene) => new(scene, bundle: true, ProgressShare);

    void TurnTo(int city)
    {
        // A turn asked for while a page moves is dropped, not queued. A new page starts with
        // isPlay set, so it too refuses turns until its animation clears that.
        if (currMap is not { isPlay: false } || city < 1)
            return;

        curMapIndex = city;
        ShowCity();
    }

    void ShowCity()
    {
        titleName.Value = cityName[curMapIndex - 1];
        headImg.Object.SetActive(curMapIndex == curSence);
        leftBtn.SetUsable(curMapIndex > 1);
        rigthBtn.SetUsable(curMapIndex < mapMaxPage);
        if (currMap is null)
            BringPage();
        else
            currMap.PlayOut(BringPage);
    }

    void BringPage()
    {
        currMap?.Object.Destroy();
        currMap = worldMapRes[curMapIndex - 1].Object.Copy(mapParent).Require<WorldMap>();
    }
}
