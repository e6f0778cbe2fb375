namespace Tessaly.Client.Battle;

/// <summary>Shows how far the boar has run.</summary>
public sealed class BoarUIRoad : Behaviour
{
    [Wired] Slider slider;

    public static BoarUIRoad? roarIU { get => field.Alive(); private set; }

    public static void Init(SceneObject? parent) =>
        HudAssets.Place(HudAssets.UI, "boarroad", parent, road => roarIU = road.Require<BoarUIRoad>());

    /// <summary>Answers whether the boar has got away.</summary>
    public bool SetRoad(float current, float maxRoad)
    {
        slider.Value = current / maxRoad;
        return slider.Value >= 1;
    }

    public void delete()
    {
        Object.Destroy();
        roarIU = null;
    }
}
