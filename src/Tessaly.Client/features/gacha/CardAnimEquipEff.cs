/*
 * Keeps one shared, settable instance and passes it through Alive on each read.
 */
namespace Tessaly.Client.Features.Gacha;

/// <summary>The animation of drawn equipment.</summary>
[Pending]
public sealed class CardAnimEquipEff : Behaviour
{
    public static CardAnimEquipEff? instance { get => field.Alive(); set; }

    public void showHideEff(bool isShow) { }
}
