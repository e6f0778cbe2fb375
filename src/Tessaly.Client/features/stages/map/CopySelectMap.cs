namespace Tessaly.Client.Features.Stages;

/// <summary>The older map of the chapters: titles on a picture that is dragged, and that jumps to the current one.</summary>
public sealed class CopySelectMap : ChapterMap
{
    const int ActivitiesText = 43005;

    [Wired] SceneObject activObj;
    [Wired] SceneObject[] titleObjs;

    /// <summary>The parent of each is the face of an open chapter.</summary>
    [Wired] Text[] titles;

    [Wired] Cell_CopyBoxTip[] starboxs;

    public static CopySelectMap? single { get => field.Alive(); private set; }

    public override void updataUI()
    {
        activObj.Find("Title/LangLabel")?.Require<Text>().Value = Language.Get(ActivitiesText);
        activObj.Find("Lock")?.SetActive(false);
        activObj.Find("starBox")?.SetActive(false);
        foreach (var (index, marker) in starboxs.Index())
            marker.updataUI(copyType, index + 1);

        var chapters = Chapters;
        var current = -1;
        foreach (var (index, title) in titles.Index())
        {
            var row = chapters.ElementAtOrDefault(index);
            var isOpen = row is not null && DataPort.copy.isOpenChapterID(row.part, row.type);
            title.Value = row?.chapterName;
            title.Object.Parent?.SetActive(isOpen);
            titleObjs[index].Find("Lock")?.SetActive(!isOpen);
            current = isOpen ? index : current;
        }

        if (current < 0)
            return;

        Mark(titles[current].Object.Parent);
        Object.Get<MapDragAb>()?.SetCurPosion(current);
    }

    protected override void OnCreate()
    {
        single = this;
        base.OnCreate();
    }
}
