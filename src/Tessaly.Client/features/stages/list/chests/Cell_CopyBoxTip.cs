namespace Tessaly.Client.Features.Stages;

/// <summary>The chest on a chapter's landmark, there while one of the chapter's chests can be claimed.</summary>
public sealed class Cell_CopyBoxTip : Behaviour
{
    int chapter;
    int copyType = Base_copy.TYPE_MAIN;

    public void updataUI(int type, int part)
    {
        (copyType, chapter) = (type, part);
        Object.SetActive(DataPort.copy.isOpenChapterID(chapter, Base_copy.TYPE_MAIN) && CopyBox.HasGetStarBox(chapter, copyType));
    }

    protected override void OnCreate() => DataPort.starBox.onValueChange += OnChestsChanged;

    protected override void OnRemoved() => DataPort.starBox.onValueChange -= OnChestsChanged;

    void OnChestsChanged(User_star_box chests) => updataUI(copyType, chapter);
}
