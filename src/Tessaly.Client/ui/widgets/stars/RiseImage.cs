namespace Tessaly.Client.UI;

/// <summary>The marks that tell how far a piece of equipment has risen.</summary>
public sealed class RiseImage : Behaviour
{
    /// <summary>The mark of each rise quality.</summary>
    [Wired] Sprite[] spRise;

    [Wired] Image[] imgArr;

    public int Rise
    {
        get;
        set
        {
            field = value;
            var row = DataPort.equip.ListBaseEquipRise.Find(row => row.lv == value);
            SetImage(row?.quality ?? -1, row?.strength ?? 0);
        }
    }

    /// <param name="index">The rise quality; one that has no mark shows nothing.</param>
    public void SetImage(int index, int num)
    {
        var mark = spRise.ElementAtOrDefault(index);
        imgArr.ShowFirst(mark is null ? 0 : num, mark);
    }
}
