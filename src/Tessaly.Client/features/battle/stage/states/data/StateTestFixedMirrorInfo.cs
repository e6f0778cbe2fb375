namespace Tessaly.Client.Battle;

/// <summary>A window in which the fight all but stands still while the unit plays on.</summary>
[Wired]
public sealed class StateTestFixedMirrorInfo
{
    public float activeTimeBegin { get; set; }
    public float activeTimeEnd { get; set; }

    /// <summary>Short for the beginning and the end of the active time.</summary>
    public Vector2 window { set => (activeTimeBegin, activeTimeEnd) = (value.X, value.Y); }

    /// <summary>Real seconds from the window's opening to the freeze.</summary>
    public float delay { get; set; }

    /// <summary>Above 0 the freeze lasts that many real seconds, whatever the window.</summary>
    public float duration { get; set; }

    public float animatorSpeed { get; set; } = 1;
    public float fixedMirrorSpeed { get; set; } = 0.0001f;
    public bool fixedOwnerEffect { get; set; }
    public float effectSpeed { get; set; } = 1;
    public GetTargetType hideType { get; set; } = GetTargetType.Friend;
    public bool showSkillEffect { get; set; } = true;
    public bool showBlackEffect { get; set; }

    public bool casted { get; internal set; }
    public bool castedEnd { get; internal set; }
    public bool castedBlackEffect { get; internal set; }
}
