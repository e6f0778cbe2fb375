namespace Tessaly.Client.Features.Forge;

/// <summary>Given the first thing chosen, which others may join it.</summary>
public delegate Predicate<CommonCellData> MaterialClickFilter(CommonCellData first);

/// <summary>Given the first thing chosen, how many may be chosen in all.</summary>
public delegate int MaertialClickSelectedLimitNum(CommonCellData first);

/// <summary>One tab of the material tip: its entries, how many of each are chosen, and how its cells look.</summary>
public sealed class TipMaterialData
{
    public TipMaterialData(string name, List<CommonCellData> data, int[]? sld, int cellWidth, int cellHeight, bool isName)
    {
        (tabName, dataList, this.cellWidth, this.cellHeight, this.isName) = (name, data, cellWidth, cellHeight, isName);
        sldNum = sld ?? new int[data.Count];
    }

    public string tabName { get; }

    /// <summary>An entry's <see cref="CommonCellData.num"/> is the most that can be chosen of it.</summary>
    public List<CommonCellData> dataList { get; }

    /// <summary>Chosen of each entry, in the order of <see cref="dataList"/>.</summary>
    public int[] sldNum { get; }

    public int cellWidth { get; }
    public int cellHeight { get; }
    public bool isName { get; }
    public MaterialClickFilter? OnMaterialClickFilter { get; set; }
    public MaertialClickSelectedLimitNum? OnMaterialClickSelectedLimitNum { get; set; }
}
