namespace Tessaly.Client.Features.Tower;

/// <summary>A layer of the list: its number, a marker for each challenge left and one for each free challenge left.</summary>
public sealed class TowerD_PassCell : Behaviour
{
    [Wired] SceneObject bgNormal;
    [Wired] SceneObject bgSelect;
    [Wired] SceneObject[] stars = [];
    [Wired] SceneObject[] starFrees = [];
    [Wired] Text txtName;

    TowerD_PassVO? vo;

    public void setData(TowerD_PassVO entry)
    {
        vo = entry;
        updateUI();
    }

    [Handler]
    public void onClick()
    {
        if (vo is { isSelect: false } entry)
            TowerDespair.instance?.ClickPass(entry);
    }

    void updateUI()
    {
        if (vo is not { dataUser: { } record } entry)
            return;

        var row = entry.dataBase;
        bgNormal.SetActive(true);
        bgSelect.SetActive(true);
        bgSelect.visableScale(entry.isSelect);
        bgNormal.visableScale(!entry.isSelect);
        txtName.Value = $"{Func.Bare(row.part)}-{Func.Bare(row.layer)}";

        // The last markers stand for the challenges left.
        var left = record.num;
        for (var i = stars.Length - 1; i >= 0; i--)
            stars[i].SetActive(left-- > 0);

        var used = row.num - record.num;
        var freeLeft = used < row.free ? row.free - used : 0;
        foreach (var marker in starFrees)
            marker.SetActive(false);
        for (var i = row.free - 1; i >= 0 && freeLeft > 0; i--, freeLeft--)
            starFrees.ElementAtOrDefault(i)?.SetActive(true);
    }
}
