/*
 * Shows an artifact's soul level, stats and progress, and changes the player's soul locally before
 * the server confirms it. SetData chooses the artifact and looks up the table rows that the
 * drawing methods and the feeding steps then share, so it must run before a press can feed
 * anything, and it runs again after each soul level gained. OnCreate connects the button and reads
 * the server's state, whose reply starts a tick each second that gives soul back. A refused
 * request reads that state again.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>
/// Feeds the player's soul into an artifact by press and hold: a tap feeds one step, holding feeds one after another. Each
/// step is applied at once and animated; the server hears the number of steps when the button is let go.
/// </summary>
public sealed partial class SuperEquipSoul : Behaviour
{
    const int SoulPoints = 8;
    const float HoldDelay = 0.3f, StepGap = 0.2f, CountStep = 0.01f;
    /// <summary>
    /// Each part adds a tenth of the step, rounded down: a step of 105 counts 11 times 10, to 110,
    /// and DrawProgress then puts the exact figure.
    /// </summary>
    const int CountSteps = 11;
    const int FewPointsText = 10016, NoSoulText = 10017, TopLevelText = 10018, SoulText = 244;
    const int LevelText = 10010, NextSpText = 10012, PlainLevelText = 10011, RoleLine = 242, HeroLine = 243;

    static readonly PropertyField[] Stats = [PropertyField.Hp, PropertyField.Attack, PropertyField.PDef, PropertyField.MDef];

    [Wired] UISliderController uiSliderController;
    [Wired] Text txtInfoLv;
    [Wired] Text txtNeedSoul;
    [Wired] Text txtSoul;
    [Wired] Text? txtProperty1;
    [Wired] Text? txtProperty2;
    [Wired] HeroPropertyInfoBase? hpib;
    [Wired] PointDownUp pointDownUp;
    [Wired] SceneObject addEff;
    [Wired] SuperEquipGetSoul superEquipGetSoul;

    User_artifact? userArtifact;
    Base_vip? baseVip;
    /// <summary>
    /// No current row means that nothing can be fed; no next row means the top level.
    /// </summary>
    Base_artifact_soul? curBaseSoul, nextBaseSoul, nextBaseSoulSp;
    Property nextAddProperty = new();
    /// <summary>
    /// A release feeds a step of its own only while isDelayAdd is false, adding lets the chain go
    /// on after a pause, and isUp remembers a level gained until the server replies.
    /// </summary>
    bool adding, isDelayAdd, isPointUp = true, isCanSoul = true, isUp;
    /// <summary>
    /// Steps applied here but not yet sent.
    /// </summary>
    int clickNum;
    int curNeedSoul;

    static Port_Artifact Port => DataPort.artifact;
    static User Player => DataPort.user.data;
    static int Speed => DataPort.BaseInit.gainSoulSpeed;

    public void SetData(User_artifact? user_artifact, bool isShow)
    {
        Object.SetActive(user_artifact is not null && isShow);
        // Hiding leaves the fields as they were, so steps not yet sent still have their artifact.
        if (user_artifact is null || !isShow)
            return;

        userArtifact = user_artifact;
        var (aid, level) = (user_artifact.aid, user_artifact.slv);
        baseVip = DataPort.vip.SelectFirstBase(Player.vip);
        curBaseSoul = Port.SelectFirstBaseSoul(aid, level);
        nextBaseSoul = Port.SelectFirstBaseSoul(aid, level + 1);
        nextBaseSoulSp = curBaseSoul is null ? null : Port.SelectFirstBaseSoulSp(aid, curBaseSoul.sp);
        var sp = curBaseSoul?.sp ?? 1;
        txtInfoLv.Value = (nextBaseSoul, nextBaseSoulSp) switch
        {
            (null, _) => Language.Get(LevelText, Func.Bare(level), Func.Bare(sp)),
            (_, { } raise) => $"{Language.Get(NextSpText, Func.Bare(level), Func.Bare(sp), Func.Bare(raise.lv))}<color=green>X{Func.Bare(raise.sp)} </color>{Marks.Local(")")}",
            _ => Language.Get(PlainLevelText, Func.Bare(level), Func.Bare(sp)),
        };

        DrawStats(user_artifact);
        DrawProgress(user_artifact.soul);
        UpdateUserSoul();
    }

    public void UpdateUserSoul()
    {
        txtSoul.Value = Language.Get(SoulText, Func.Obj2StringNumber(Player.soul), Func.Obj2StringNumber(baseVip?.soulMax ?? 0));
        addEff.SetActive(Port.IsCheckSoulSave());
    }

    /// <summary>The gain of one stat at the next soul level, green, or nothing.</summary>
    public string AddSoulProperty(PropertyField propertyT, int type, Base_artifact_soul? row)
    {
        if (row is null)
            return "";

        // Both lines share one nextAddProperty, so this check keeps the gain off a line whose own
        // source is empty. Type 0 is the heroes' line and 1 the role's, the reverse of the set
        // indexes.
        var hasSource = VersionInit.Profile.superEquipType switch
        {
            VersionEnum.SuperEquipType.Career => row.property.Length > 0,
            VersionEnum.SuperEquipType.Role => type == 0 ? !string.IsNullOrEmpty(row.property_pet) : !string.IsNullOrEmpty(row.property_role),
            _ => false,
        };
        var value = nextAddProperty.GetValue(propertyT);
        // A value of 50 at a factor of 1.5 shows as +75.
        return !hasSource || value <= 0 ? "" : $"<color=green>+{Func.Obj2StringNumber(value * row.sp)}</color>";
    }

    [Handler]
    public void OnClickAdd() => superEquipGetSoul.SetData();

    protected override void OnCreate()
    {
        (pointDownUp.onPointerDown, pointDownUp.onPointerUp) = (OnPointerDown, OnPointerUp);
        // The reply below compares soul with this row, and SetData may not have run by then.
        baseVip = DataPort.vip.SelectFirstBase(Player.vip);
        ReadAgain(startsRegeneration: true);
    }

    protected override void OnRemoved() => CancelCalls();

    /// <summary>Asks for the artifacts and soul as the server has them; its soul time is the last regeneration's second.</summary>
    void ReadAgain(bool startsRegeneration) => SocketController.api("Artifact.init", [], _ =>
    {
        // Moves the time on from the last regeneration to the next one due.
        if (Player.soul < baseVip?.soulMax)
            Player.soulTime += Speed;
        // Only the first read starts the tick; a read after a refusal would add a second one.
        if (startsRegeneration)
            CallRepeating(0, 1, RevertSoul);
        // SetData would open a view that has been closed meanwhile.
        if (userArtifact is { } shown && Object.ActiveSelf)
            SetData(shown, true);
    });

    /// <summary>Soul comes back once its second has come, also when the clock has run past it.</summary>
    void RevertSoul()
    {
        if (baseVip is null || Player.soul >= baseVip.soulMax || Player.soulTime == 0
            || Singleton.Instance.curServerTime < Player.soulTime)
            return;

        // Counts from the due second, not from now, so missed gains follow one per tick: with a
        // speed of 300, due at 1000 and now 1700, three ticks give soul and leave 1900.
        Player.soulTime += Speed;
        Player.soul += baseVip.soulSP;
        UpdateUserSoul();
    }

    void DrawStats(User_artifact ua)
    {
        // Starts empty, so that the top level shows no gain left from an earlier row.
        nextAddProperty = new Property();
        var sets = Port.GetArtifactPropertySoul(ua.aid, ua.slv);
        if (VersionInit.Profile.superEquipType == VersionEnum.SuperEquipType.Career)
        {
            txtProperty1?.Value = "";
            txtProperty2?.Value = "";
            var career = ua.BaseArtifact.career;
            if (nextBaseSoul is { } next && curBaseSoul is { } current)
            {
                if (next.property.Length > 0)
                    nextAddProperty.InitValueFromJson(next.property);
                nextAddProperty *= current.sp;
            }

            hpib?.UpdateUI(sets[career], nextAddProperty, career);
            return;
        }

        if (nextBaseSoul is { } upcoming)
            nextAddProperty.InitValueFromJson(!string.IsNullOrEmpty(upcoming.property_role) ? upcoming.property_role : upcoming.property_pet);
        txtProperty1?.Value = Lines(RoleLine, sets[0], 1);
        txtProperty2?.Value = Lines(HeroLine, sets[1], 0);
    }

    string Lines(int text, Property set, int type) => string.Concat(Stats.Select(stat =>
        Language.Get(text, Property.GetFieldName(stat), Func.Obj2StringNumber(set.GetValue(stat)),
            AddSoulProperty(stat, type, nextBaseSoul)) + "\n"));

    void DrawProgress(int fed)
    {
        var need = curBaseSoul?.soul ?? 0;
        txtNeedSoul.Value = nextBaseSoul is null ? "" : $"{Func.Obj2StringNumber(fed)}/{Func.Obj2StringNumber(need)}";
        // Without a need the bar is full, which also avoids dividing by zero; 30 fed of 120 fills
        // a quarter.
        uiSliderController.fillAmount = need == 0 ? 1 : Math.Min(fed / (float)need, 1);
    }
}
