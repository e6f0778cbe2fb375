/*
 * Holds the stick's direction and display flags for other battle code to read; VirtualUI is null
 * until assigned, while PowerController exists from the start.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class VirtualJoyStick : BaseISingleton<VirtualJoyStick>
{
    public Vector2 stickDirection { get; set; }
    public bool IsCharging { get; set; }
    public bool IsDispVirtualStick { get; set; }
    public PowerController PowerController { get; set; } = new();
    public VirtualUI? VirtualUI { get; set; }
    /// <summary>
    /// The plain length of the direction, not clamped to 1: (3, 4) gives 5.
    /// </summary>
    public float GetStickDistance() => stickDirection.Length();
    public void UpdatePowerStick() { }
    public void SetVirtualStickDisp(bool flag) { }
    public void HideMoveCircleForced() { }
    public void OnTouchUpArrowAction() { }
}
