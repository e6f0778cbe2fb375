/*
 * Counts its active children late in each frame, resizes the box when the count has changed, and
 * hides ContParent when the count is zero or the list is deactivated.
 */
namespace Tessaly.Client.City;

/// <summary>A drop-down of buttons that fits itself to those which are shown, and goes away when there are none.</summary>
public sealed class MainMenuList : Behaviour
{
    const int Columns = 4;
    const int ColumnWidth = 130;
    const int Border = 20;

    [Wired] SceneObject ContParent;
    [Wired] Box rect;
    [Wired] int pldHight = 144;

    int childNum;

    [Handler]
    public void onClick() => ContParent.SetActive(false);

    protected override void OnLateFrame()
    {
        var before = childNum;
        childNum = 0;
        for (var i = 0; i < Object.Children.Count; i++)
            childNum += Object.Children[i].IsActive ? 1 : 0;

        if (childNum == 0)
        {
            onClick();
        }
        else if (childNum != before)
        {
            SetLayoutHorizontal();
            SetLayoutVertical();
        }
    }

    protected override void OnDeactivated() => onClick();

    /// <summary>
    /// Six shown buttons give 4 × 130 + 20 = 540.
    /// </summary>
    void SetLayoutHorizontal() => rect.Width = (Math.Min(childNum, Columns) * ColumnWidth) + Border;

    /// <summary>
    /// Up to four buttons take one row and more take two: with the default height, six give 288.
    /// </summary>
    void SetLayoutVertical() => rect.Height = pldHight * (childNum > Columns ? 2 : 1);
}
