namespace Tessaly.Client.UI;

/// <summary>How the rise marks of a cell are laid out.</summary>
public enum RiseAlignment { Horizontal, Vertical }

/// <summary>The marks that tell how far a piece of equipment has risen.</summary>
public sealed class RiseImage : Behaviour
{
    /// <summary>The rise levels that one mark stands for.</summary>
    public const int SPLIT_RISE = 1;

    [Wired] RiseAlignment alignment;

    /// <summary>The mark of each rise quality.</summary>
    [Wired] Sprite[] spRise;

    [Wired] Image[] imgArr;

    /// <summary>The row of the rise level shown; none for a level without one.</summary>
    public Base_equip_rise? bRise { get; private set; }

    public RiseAlignment Alignment => alignment;

    public int Rise
    {
        get;
        set
        {
            field = value;
            bRise = DataPort.equip.ListBaseEquipRise.Find(row => row.lv == value);
            if (bRise is not null)
                SetImage(bRise.quality < spRise.Length ? bRise.quality : -1, bRise.strength);
        }
    }

    /// <param name="index">The rise quality; one that has no mark shows nothing.</param>
    public void SetImage(int index, int num)
    {
        var mark = spRise.ElementAtOrDefault(index);
        imgArr.ShowFirst(mark is null ? 0 : num, mark);
    }
}
