/*
 * Describes one fight by its waves, changes, boss and scene entrance; the two lists are created
 * once, so callers fill them in place.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightData
{
    public List<FightChange> listChange { get; } = [];

    public FightData(JsonValue data) { }

    public List<FightWave> listWave { get; } = [];

    public bool isTowerDefense => false;
    public int bossId { get; set; }
    public bool haveBoss { get; set; }
    public SceneAppearVo? sceneAppearVo { get; set; }
}
