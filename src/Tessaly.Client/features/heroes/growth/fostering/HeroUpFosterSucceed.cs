namespace Tessaly.Client.Heroes;

/// <summary>The star step's pop-up under the first attribute formula.</summary>
public sealed class HeroUpFosterSucceed : HeroUpFosterSucceedBase
{
    // The frame's size and place without a new skill, and with one.
    [Wired] Box initBaseTransform;
    [Wired] Box skillBaseTransform;

    protected override void UpdateTotalUI(bool hasSkill)
    {
        var frame = hasSkill ? skillBaseTransform : initBaseTransform;
        (baseTransform.Size, baseTransform.At) = (frame.Size, frame.At);
    }
}
