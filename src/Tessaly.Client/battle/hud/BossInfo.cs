namespace Tessaly.Client.Battle;

[Pending]
public sealed class BossInfo : Behaviour
{
    public static BossInfo? Init(BossInfoVo vo, SceneObject? parent) => default;

    public void ViewHitRecover(bool on) { }

    public void ViewName(bool on) { }
    public BuffUIController? buffUIController { get; set; }
}
