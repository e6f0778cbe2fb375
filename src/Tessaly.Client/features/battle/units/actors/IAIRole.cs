/*
 * Lets the AI read a unit's side, data and sight distances and order its movement; aiM and
 * findAtkArm can be null, so callers must check them.
 */
namespace Tessaly.Client.Battle;

/// <summary>A unit as the AI sees it.</summary>
public interface IAIRole : IDestroyable
{
    SceneObject gameObject { get; }
    string roleType { get; }
    string m_tag { get; }
    FightRoleVo Data { get; }
    int _career { get; }
    int timeStart { get; }
    bool canSelected { get; }
    float viewDis { get; }
    float focusDis { get; }
    AIManager? aiM { get; }
    FindAtkArm? findAtkArm { get; }

    bool IsExistStatus(string name);
    void MoveTo(float x);
    void CancelPosArm();
}
