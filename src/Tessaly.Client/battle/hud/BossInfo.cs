/*
 * Stands for the boss's bar, shared as a singleton; Init returns null, so callers must cope
 * without a bar, and buffUIController is null until set.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class BossInfo : BaseISingleton<BossInfo>
{
    public void View(float hp, float hitRecover) { }

    public void SetView(bool view) { }

    public static BossInfo? Init(BossInfoVo vo, SceneObject? parent) => default;

    public void ViewHitRecover(bool on) { }

    public void ViewName(bool on) { }
    public BuffUIController? buffUIController { get; set; }
}
