namespace Tessaly.Client.Battle;

/// <summary>The definition of one battle unit: all that is needed to spawn it, place it and let it fight.</summary>
public sealed partial class FightRoleVo
{
    /// <summary>The id of the hero or enemy row.</summary>
    public int eid { get; set; }

    /// <summary>The name that the player sees.</summary>
    public string nameInfo { get; set; } = "";

    /// <summary>The name of the unit's template in <see cref="assetBundle"/>.</summary>
    public string name { get; set; } = "";
    public string assetBundle { get; set; } = "";
    public string skelvoSkin { get; set; } = "default";

    /// <summary>The side: <see cref="Role_Const.Role"/> or <see cref="Role_Const.Enemy"/>.</summary>
    public string type { get; set; } = Role_Const.Role;

    /// <summary>"Role" or "Trap" for a unit that comes from fight data.</summary>
    public string roleType { get; set; } = "";
    public int career { get; set; } = Role_Const.SWOEDMAN;
    public int lv { get; set; }
    public User_pet? userPet { get; set; }
    public int ride { get; set; }

    /// <summary>The player steers this unit.</summary>
    public bool controlRole { get; set; }

    /// <summary>The player's own character, or the head of the formation.</summary>
    public bool mainRole { get; set; }
    public bool IsBoss { get; set; }

    /// <summary>Summoned during the fight.</summary>
    public bool isCall { get; set; }

    /// <summary>Waits in reserve.</summary>
    public bool isBackUp { get; set; }

    public float hp { get; set; } = 1;
    public float maxHp { get; set; } = 1;

    /// <summary>How many bars are stacked on the boss bar.</summary>
    public int hpNum { get; set; } = 1;
    public bool hpTopBar { get; set; }

    /// <summary>Poise: while some is left, hits on the ground do not stagger the unit.</summary>
    public float hitRecover { get; set; }
    public float hitRecoverMax { get; set; }

    /// <summary>Seconds until broken poise is full again.</summary>
    public float hitRecoverT { get; set; } = 0.1f;

    public Property property { get; set; } = new();

    /// <summary>The attributes before they were rescaled by the two sides' fight power.</summary>
    public Property propertyOrg { get; set; } = new();
    public Property propertyAftFight { get; set; } = new();

    /// <summary>Multiplies all damage that the unit deals.</summary>
    public float atkR { get; set; } = 1;
    public ChangePro? changePro { get; set; }
    public FightChange? change { get; set; }

    public float speedX { get; set; } = 2.5f;

    /// <summary>The ordinary speed while a trap changes it; otherwise 0.</summary>
    public float trapbuffspeed { get; set; }
    public float massDeviation { get; set; }

    /// <summary>The unit's scale; 0 counts as 1.</summary>
    public float size { get; set; }

    public AIAtkType ai { get; set; } = AIAtkType.Common;
    public AIIdleType aiIdle { get; set; } = AIIdleType.Stand;
    public bool startAi { get; set; } = true;
    public bool leader { get; set; }
    public float viewDis { get; set; } = -1;
    public float focusDis { get; set; } = 9999;
    public bool isForwardInSrart { get; set; } = true;

    /// <summary>Where the boar's road ends.</summary>
    public float disForWild { get; set; }

    /// <summary>Seconds into its wave at which the unit comes on.</summary>
    public float delay { get; set; }
    public int num { get; set; } = 1;
    public int part { get; set; }
    public int partWave { get; set; }
    public int posId { get; set; }
    public Vector3 posOffsets { get; set; }

    /// <summary>A fixed place to appear at; with an infinite x the unit is placed by <see cref="posId"/>.</summary>
    public Vector3 RP { get; set; } = new(float.PositiveInfinity, 0, 0);
    public LayerVo? layerVo { get; set; }
    public bool isAppear { get; set; }
    public bool isZoomAppear { get; set; }
    public string appearState { get; set; } = "";
    public bool isInitBeforeWarning { get; set; }
    public bool dieDisappear { get; set; } = true;

    public bool zoomInFirstWave { get; set; } = true;
    public bool canLockInCamera { get; set; } = true;
    public bool cameraAnimator { get; set; }

    /// <summary>A camera limit bound to the unit, as JSON.</summary>
    public string? cameraLimit { get; set; }

    /// <summary>The camera's left and right border, measured from where the unit spawns.</summary>
    public float[]? limitBorder { get; set; }

    public int awardsId { get; set; }
    public string? awards { get; set; }

    /// <summary>Hit points lost in this fight.</summary>
    public float hurtHp { get; set; }

    /// <summary>The largest single hit dealt in this fight.</summary>
    public float atkMax { get; set; }

    public Roletactics? rtactics { get; set; }

    public bool IsEnemy => type == Role_Const.Enemy;

    /// <summary>A copy for another spawn, without what the unit has gathered in its fight.</summary>
    /// <param name="total">Also shares the attributes, the hero and the skills, and so the cooldowns.</param>
    public FightRoleVo Clone(bool total)
    {
        var copy = (FightRoleVo)MemberwiseClone();
        copy.ForgetOwnState();
        if (!total)
            (copy.property, copy.userPet, copy.change, copy.skills, copy.skillsPassive, copy.unUseSkills) =
                (new(), null, null, [], [], []);
        return copy;
    }

    /// <summary>Takes a scaled copy of the attributes and fills the hit points.</summary>
    public void SetPro(Property? keep, float hpR, float atkR, float defWR, float defMR, bool beforeFight)
    {
        if (keep is null)
            return;

        property = keep.Copy();
        property.hp *= hpR;
        property.attack *= atkR;
        property.pDef *= defWR;
        property.mDef *= defMR;
        propertyOrg = property.Copy();
        if (beforeFight)
            GameInfo.SetRoleDataBeforeFight(this);

        propertyAftFight = property.Copy();
        hp = maxHp = property.hp;
    }

    /// <summary>The last step of building a definition.</summary>
    public void EndSetting() => CheckData();

    public Roletactics? Rtactics() => userPet is null ? null : rtactics;

    void ForgetOwnState()
    {
        (skelvoSkin, roleType, lv, ride) = ("default", "", 0, 0);
        (isBackUp, dieDisappear, hasOpeningSkill) = (false, true, true);
        (propertyOrg, propertyAftFight) = (new(), new());
        (passvieVo, changePro, rtactics) = (null, null, null);
        hitRecoverMax = hurtHp = atkMax = trapbuffspeed = 0;
    }
}

/// <summary>A hero's tactics.</summary>
public sealed record Roletactics(float Rbuff, float Mbuff);
