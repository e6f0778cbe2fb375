namespace Tessaly.Client.Battle;

// What protects and hinders the unit. A "real" property joins the unit's own flags with those of its buffs.
public partial class RoleBase
{
    [Wired] protected bool _canSelected = true;

    public bool invincible { get; set; }
    public bool invincible_appear { get; set; }

    /// <summary>Holds until the unit has come into the scene, or into view.</summary>
    public bool invincible_camera { get; set; } = true;
    public bool invincible_change { get; set; }
    public bool invincible_backUp { get; set; }
    public bool skillInvincible { get; set; }

    /// <summary>Steel body: nothing interrupts the unit.</summary>
    public bool steelBody { get; set; }
    public bool steelBody_changeRole { get; set; }
    public bool skillSteelBody { get; set; }

    /// <summary>Armour: hits do not stagger the unit. This one is set by a state's property events.</summary>
    public bool skillArmor { get; set; }

    /// <summary>The armour that every skill has while it plays.</summary>
    public bool skillArmor2 { get; set; }

    public bool isFreeze { get; set; }
    public bool isCannotAddForce { get; set; }
    public bool isStopAnimation { get; set; }
    public bool isCannotChangeAnim { get; set; }
    public bool isRidicule { get; set; }

    /// <summary>Hidden away: the unit neither moves nor can be hit.</summary>
    public bool Pause { get; set; }

    /// <summary>Swallowed by a boss.</summary>
    public bool IsStealth { get; set; }

    public bool invincible_state => curretStuts is Role_Const.START or Role_Const.RUSH;

    public virtual bool realInvincible =>
        skillInvincible || invincible || invincible_appear || invincible_camera || invincible_change || invincible_state
        || invincible_backUp || m_buffController.isInvincible;

    public virtual bool realSteelBody => skillSteelBody || steelBody || steelBody_changeRole || m_buffController.isSteelBody;
    public bool realArmor => skillArmor || skillArmor2 || m_buffController.isSuperArmor || realSteelBody || downReal;
    public virtual bool realIsFreeze => isFreeze || m_buffController.isFreeze;
    public virtual bool realCannotAddForce => isCannotAddForce || m_buffController.isCannotAddForce;
    public virtual bool realStopAnimation => isStopAnimation || m_buffController.isStopAnimation;
    public virtual bool realCannotChangeAnim => isCannotChangeAnim || m_buffController.isCannotChangeAnim;
    public virtual bool realImmune => false;
    public bool realRidicule => isRidicule || m_buffController.isRidicule;
    public bool realSilence => m_buffController.isSilence && !realSteelBody;
    public bool isChaos => m_buffController.isChaos;
    public bool isAddict => m_buffController.isAddict;
    public virtual bool hasArmorBreak => IsBoss && !realSteelBody;

    public override bool canSelected =>
        _canSelected && _valid && !IsDie && !isInStartAnimation && (cameraManager?.IsInScene(Object) ?? true);

    void ResetStatus()
    {
        invincible = invincible_appear = invincible_change = skillInvincible = false;
        steelBody = steelBody_changeRole = skillSteelBody = skillArmor = skillArmor2 = false;
        isFreeze = isCannotAddForce = isStopAnimation = isCannotChangeAnim = isRidicule = Pause = IsStealth = false;
        (invincible_camera, _canSelected) = (true, originalInfo.canSelected);
    }
}
