/*
 * Selects a look through m_FilterType, which starts as Legacy because that is the enum's 0, and
 * gives (1, 1, 1) as the default scale.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class SlimeController : Behaviour
{
    public enum FilterTypes { Legacy, New, DaoJian, New2, New3 }
    public FilterTypes m_FilterType { get; set; }
    public Vector3 DEFAULT_SCALE => Vector3.One;
    public void ProcessNew3Sprint(float angle, float distance) { }
}
