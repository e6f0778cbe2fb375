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

    public void SetLayoutHorizontal()
    {
        var childNum = 0;
        for (var i = 0; i < Object.Children.Count; i++)
            childNum += Object.Children[i].IsActive ? 1 : 0;

        var size = new Vector2((Math.Min(childNum, Columns) * ColumnWidth) + Border, pldHight * (childNum > Columns ? 2 : 1));
        if (childNum == 0)
            onClick();
        else if (rect.Size != size)
            rect.Size = size;
    }

    [Handler]
    public void onClick() => ContParent.SetActive(false);

    protected override void OnLateFrame() => SetLayoutHorizontal();

    protected override void OnDeactivated() => onClick();
}
