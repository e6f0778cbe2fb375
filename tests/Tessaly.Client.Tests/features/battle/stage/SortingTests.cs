/*
 * Checks the depths that LayerManager hands out on OnFrame, with a fresh manager between two calls
 * of Destroy.
 */
namespace Tessaly.Client.Tests.Battle;

public class SortingTests : ClientTest
{
    [Fact]
    public void Each_band_is_ordered_by_slot_then_key_and_only_when_it_has_changed()
    {
        LayerManager.Destroy();
        var layers = new LayerManager();
        SceneObject nine = new("9"), ten = new("10"), player = new("Player");
        var smoke = new SceneObject("Smoke") { Layer = GameLayers.EffectBack };
        layers.SetLayer(nine, LayerData.RoleRightJ, "9");
        layers.SetLayer(ten, LayerData.RoleRightJ, "10");
        layers.SetLayer(player, LayerData.RoleMain, "99");
        layers.SetLayer(smoke);
        layers.OnFrame();
        // The slot beats the key, so the player comes first despite "99". Keys compare as text,
        // which puts "10" before "9".
        Assert.Equal([1000, 1005, 1010, 2100], new[] { player, ten, nine, smoke }.Select(obj => obj.Position.Z));

        // Only the role band is marked as changed, so the smoke must keep this 7.
        smoke.SetPositionZ(7);
        player.DestroyNow();
        layers.UpdateLayer(LayerType.Role);
        layers.OnFrame();
        Assert.Equal([1000, 1005, 7], new[] { ten, nine, smoke }.Select(obj => obj.Position.Z));
        LayerManager.Destroy();
    }
}
