namespace Tessaly.Client.City;

/// <summary>Knows which functions the player has unlocked.</summary>
[Pending]
public static class OpenFunc
{
    public static void ClearData() { }

    public static bool IsOpen(BtnFuncCellType _btnType) => true;
}
