namespace Tessaly.Client.Features.Artifacts;

/// <summary>The egg of an artifact that a guide mission brings: tapped, it shrinks and flies to the equipment button.</summary>
public sealed class TipSuperEquip : FlyingEgg<TipSuperEquip>
{
    static readonly int[] MissionIds = [30016, 30019, 30020, 30021];

    [Wired] Sprite[] spartArr = [];
    [Wired] Sprite[] titleArr = [];

    int currid = 1;

    protected override string TargetButton => "BtnEquip_Click";

    protected override (float From, float To) FlightScale => (1.8f, 0.7f);

    /// <summary>Shows the egg of a guide mission's function id, unless one is shown already.</summary>
    public static void Show(int type) => Show("TipSuperEquip", egg => egg.setData(type));

    /// <summary>The egg of the four mission ids in turn; any other shows the second.</summary>
    public void setData(int imgid)
    {
        currid = Array.IndexOf(MissionIds, imgid) is >= 0 and var found ? found : 1;
        if (!PlaceWaitingEgg())
            return;

        eggFX?.Find("Icon/Icon1/IconCont")?.Get<Image>()?.Sprite = spartArr.ElementAtOrDefault(currid);
        eggFX?.Find("神器")?.Get<Image>()?.Sprite = titleArr.ElementAtOrDefault(currid);
    }

    protected override void OnTakeOff(SceneObject flying) => flying.Get<Image>()?.Sprite = spartArr.ElementAtOrDefault(currid);
}
