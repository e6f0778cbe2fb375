/*
 * Fills a fixed row of landmarks with the chapters of the shown type and marks the one the player
 * has reached. SetFuncCB has to precede setData, because updataUI passes the callback on to the
 * cells.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The scrolling map of the chapters.</summary>
public sealed class CopySelectMapV2 : ChapterMap
{
    /// <summary>How far over the screen's lower edge the tutorial expects every chapter but the first.</summary>
    const float TutorialHeight = 340;

    [Wired] Cell_CopyMap2D[] cellMapObjs;
    [Wired] ScrollView scroll;

    Action<SceneObject, Base_copy>? onClickMap;

    public static CopySelectMapV2? single { get => field.Alive(); private set; }

    public void SetFuncCB(Action<SceneObject, Base_copy> action) => onClickMap = action;

    public override void updataUI()
    {
        var lastChapter = DataPort.copy.ListBaseCopy.Find(row => row.nextPass == 0)?.part ?? cellMapObjs.Length;
        var latest = DataPort.copy.getLastCopy(copyType, isComplete: false);
        var chapters = Chapters;
        Cell_CopyMap2D? current = null;
        foreach (var (cell, row) in cellMapObjs.Zip(chapters))
        {
            cell.SetData(row, onClickMap);
            if (row.part == latest?.chapter)
                current = cell;
        }

        // The smallest count wins: with 10 chapters in play and rows for 8, 8 landmarks are shown.
        cellMapObjs.ShowFirst(Math.Min(lastChapter, chapters.Count));
        Mark(current?.TipImgTransform);
        if (scroll.Locked && current is not null)
            scroll.Content.Y = Math.Clamp(TutorialHeight - current.Object.Box.Y, Screen.Height - scroll.Content.Height, 0);
    }

    public override void onUISetEffShow(bool isShow)
    {
        foreach (var cell in cellMapObjs)
            cell.SetShowBox(isShow);
        base.onUISetEffShow(isShow);
    }

    [Handler]
    public void OnClickActiv()
    {
        WeakTip.onClickBtnNext(Object, "CopyChapter");
        Copy.OpenActivity(UIViewName.COPYACTIV);
        Sounds.Play("Click2");
    }

    protected override void OnCreate()
    {
        scroll.Locked = TeachStepManage.IsTeach();
        single = this;
        base.OnCreate();
    }

    protected override void OnRemoved()
    {
        // A newer map may have registered itself already and must stay registered.
        if (single == this)
            single = null;
    }
}
