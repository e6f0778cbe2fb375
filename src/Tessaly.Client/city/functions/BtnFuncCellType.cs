namespace Tessaly.Client.City;

/// <summary>The functions that a player unlocks.</summary>
[Pending]
public enum BtnFuncCellType
{
    Mounts = 401,
    n女仆 = 501,
    Titles = 701,
    z主角升星 = 2102,
    y英雄符文 = 2202,
    y英雄升星 = 2203,
    EliteStages = 2301,
    y英雄羁绊 = 30024,
}
