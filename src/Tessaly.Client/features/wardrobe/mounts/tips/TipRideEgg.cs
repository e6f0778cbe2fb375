namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The egg of a new mount, which flies to the main menu button when tapped.</summary>
public sealed class TipRideEgg : FlyingEgg<TipRideEgg>
{
    [Wired] SceneObject closeBG;

    protected override string TargetButton => "BtnMenu_Click";

    protected override (float From, float To) FlightScale => (2, 0.9f);

    /// <summary>Shows the egg, unless one is shown already.</summary>
    public static void Show() => Show("TipRideEgg");

    protected override void OnFirstFrame() => PlaceWaitingEgg();

    protected override void OnTakeOff(SceneObject flying) => closeBG.SetActive(false);
}
