/*
 * Carries two optional names and a position as three separate floats, null or 0 until a caller
 * fills them.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class SceneAppearVo
{
    public string? cameraAnimator { get; set; }
    public string? sceneAppear { get; set; }
    public float pos_x { get; set; }
    public float pos_y { get; set; }
    public float pos_z { get; set; }
}
