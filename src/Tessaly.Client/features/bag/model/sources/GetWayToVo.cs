namespace Tessaly.Client.Features.Bag;

/// <summary>One source of items. All the items that it gives share the object.</summary>
/// <param name="copyID">The stage of a <see cref="GoToType.Copy"/> source.</param>
public sealed class GetWayToVo(GoToType gotoType, int copyID = -1)
{
    public GoToType gotoType { get; set; } = gotoType;
    public int copyID { get; set; } = copyID;
    public string? name { get; set; }
    public string? info { get; set; }

    /// <summary>The kind of a stage, or the chapter of a monster card.</summary>
    public int copyType { get; set; } = 1;

    /// <summary>The player has reached the stage.</summary>
    public bool isOpen { get; set; }

    public int vipLv { get; set; }

    /// <summary>Every VIP level whose gift holds the item, on a row that stands for them all.</summary>
    public List<int>? vipLvs { get; set; }
}
