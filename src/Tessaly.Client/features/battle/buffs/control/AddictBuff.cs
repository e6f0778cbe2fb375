/*
 * Charms a unit by giving it its owner's tag, and gives back the tag it had at creation when the
 * component goes.
 */
namespace Tessaly.Client.Battle;

/// <summary>The unit is charmed, and fights on the side of whoever charmed it.</summary>
public sealed class AddictBuff : BaseBuff<AddictBuffData>
{
    string firstTag = "";

    /// <summary>
    /// A new charm replaces the entry but not the component, so firstTag still holds the tag from
    /// before the first charm.
    /// </summary>
    protected override bool IsExclusive => true;

    public void SetTag(string changeTag)
    {
        if (changeTag == Unit.m_tag)
            return;

        var oldSide = Unit.OwnSide;
        Unit.SetTag(changeTag);
        if (oldSide != Unit.OwnSide && oldSide.RoleList.Contains(Unit))
        {
            oldSide.Remove(Unit);
            Unit.OwnSide.AddRole(Unit);
        }

        Unit.aiManager?.ResetSide();
    }

    public override void RemoveBuff()
    {
        base.RemoveBuff();
        SetTag(firstTag);
    }

    protected override void OnCreate() => firstTag = Unit.m_tag;

    protected override void SetFlags(BuffController unit) => unit.isAddict = true;
}

public sealed class AddictBuffData : BaseBuff.BaseBuffData
{
    /// <summary>
    /// Without a live owner the unit's own tag is passed, and SetTag changes nothing.
    /// </summary>
    protected override void ImmediatelyProcessData(BaseBuff buff) => ((AddictBuff)buff).SetTag(owner?.Tag ?? buff.Unit.m_tag);
}
