namespace Tessaly.Client.Heroes;

/// <summary>Whether the functions that bear on a hero's strength are unlocked.</summary>
static class HeroFunctions
{
    public static bool Maids => OpenFunc.IsOpen(BtnFuncCellType.n女仆);
    public static bool RoleStars => OpenFunc.IsOpen(BtnFuncCellType.z主角升星);
    public static bool Runes => OpenFunc.IsOpen(BtnFuncCellType.y英雄符文);
    public static bool HeroStars => OpenFunc.IsOpen(BtnFuncCellType.y英雄升星);
    public static bool Bonds => OpenFunc.IsOpen(BtnFuncCellType.y英雄羁绊);
}
