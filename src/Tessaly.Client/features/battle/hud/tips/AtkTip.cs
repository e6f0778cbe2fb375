/*
 * Hangs a marker over a unit and moves it on each late frame. AddAtkTip reuses the first idle
 * marker or copies the asset, and SetArm shifts it to the list in use; RemoveAtkTip or a
 * deactivation shifts it back. The static lists are shared by the markers, so OnRemoved takes a
 * removed one out of both.
 */
namespace Tessaly.Client.Battle;

/// <summary>A pooled marker that hangs over a unit worth attacking.</summary>
public sealed class AtkTip : Behaviour
{
    const float Height = 1.4f, Scale = 0.8f;

    static readonly List<AtkTip> listUnUseTip = [], listUsingTip = [];

    [Wired] Animator an;

    RoleBase? arm;

    public static void AddAtkTip(RoleBase arm) =>
        (listUnUseTip.FirstOrDefault() ?? HudAssets.Copy(HudAssets.Effects, "AtkTip")?.Require<AtkTip>())?.SetArm(arm);

    public static void RemoveAtkTip(RoleBase arm) => listUsingTip.Find(tip => tip.arm == arm)?.Remove();

    protected override void OnCreate()
    {
        HudSpace.Adopt(Object);
        Object.LocalScale = new(Scale);
    }

    protected override void OnLateFrame() => SetMove();

    protected override void OnDeactivated() => Remove();

    protected override void OnRemoved()
    {
        listUnUseTip.Remove(this);
        listUsingTip.Remove(this);
    }

    void SetArm(RoleBase unit)
    {
        arm = unit;
        listUnUseTip.Remove(this);
        listUsingTip.Add(this);
        Object.SetActive(true);
        an.FadeTo("Appear", 0.1f, startSeconds: 0);
    }

    void Remove()
    {
        // Hiding the object below brings OnDeactivated, which calls this again; the second call
        // finds nothing to remove and stops, so a marker is not listed as idle twice.
        if (!listUsingTip.Remove(this))
            return;

        listUnUseTip.Add(this);
        Object.SetActive(false);
    }

    void SetMove()
    {
        if (arm.Alive()?.Object.Position is { } armPosition)
            HudSpace.PlaceOver(Object, new(armPosition.X, armPosition.Y + Height, 0));
    }
}
