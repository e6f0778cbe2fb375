/*
 * Ties a health bar to its unit, the unit's scene object and its buff icons; these references are
 * null until assigned, so check them before use.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class BloodTrack : Behaviour
{
    public void SetlocalScale(int scale) { }

    public void SetParent() { }

    public float h { get; set; }

    public SceneObject? RoleObject { get; set; }

    public RoleBase? @base { get; set; }

    public BuffUIController? buffUIController { get; set; }

    public void SetBlood(float current, float total) { }

    public void SetEnabled(bool hide) { }

    public void SetEnabled2(bool show) { }

    public void SetSiblingIndex() { }

    public void Reset() { }
}
