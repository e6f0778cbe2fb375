namespace Tessaly.Client.City;

/// <summary>Knows which functions the player has unlocked.</summary>
[Pending]
public sealed class OpenFunc : Behaviour
{
    public bool isOpen() => true;

    public static void ClearData() { }

    public static bool IsOpen(BtnFuncCellType _btnType) => true;
}
