namespace Tessaly.Client.Battle;

// Who leads, who is steered, and which skills the buttons show.
public static partial class GameInfo
{
    const int SkillButtons = 3;
    const int FrontLineCareer = 1;

    /// <summary>A team smaller than this gains a helper; a full one trades a hero for it.</summary>
    const int FullTeam = 3;

    static readonly int[] MainRoleIds = [1001, 3000];

    /// <summary>The animation states behind the skill buttons; an empty one for a free slot.</summary>
    public static List<string> uiSkills { get; set; } = [];
    public static List<HelpRole> helpList { get; } = [];

    static string[]? uiSkillsMainRole { get; set; }

    /// <summary>Hands the player's control to a unit, or to nobody.</summary>
    public static void SetRoleControl(RoleBase? unit)
    {
        if (FightEntrance.MainPlayer.Alive() is { } former)
        {
            former.Data.controlRole = false;
            former.aiM?.isOpen = false;
        }

        if (unit is null)
            return;

        var data = unit.Data;
        data.controlRole = data.leader = true;
        data.canLockInCamera = CameraManager.RoleCanLockInCamera(!data.IsEnemy, true);
        if (fightSType.isPve)
            data.startAi = isAuto && !fightSType.isDemo;
        unit.aiM?.isOpen = isAuto;

        FightEntrance.MainPlayer = unit;
        SetSkillsShow(data);
        FightUI.Current?.SetSkillButtonData(unit);
    }

    public static AIAtkType GetRoleAI(FightRoleVo unit)
    {
        if (!fightSType.HasRecord)
            return AIAtkType.None;
        if (unit.controlRole && fightSType.isPve)
            return isAuto ? unit.ai : AIAtkType.None;
        return fightSType.isTowerRune ? AIAtkType.TowerRune : unit.ai;
    }

    public static void SetSkillsShow(FightRoleVo? unit) => uiSkills = unit switch
    {
        null => [],
        _ when fightSType.isDemo => [.. DemoInit.uiSkillsDemo],
        { mainRole: true } when !fightSType.isDespair => [.. uiSkillsMainRole ??= MainRoleSlots()],
        _ => [.. unit.skills.Keys.Where(IsSkill)],
    };

    public static void SortRoleForFight(List<FightRoleVo> list) =>
        SortFrontToBack(list, unit => (unit.career, unit.mainRole, unit.property.hp));

    public static void SortRoleFormation<T>(List<T> list) where T : HeroCandidate => SortRoleFormation(list, cell => cell.pvo);

    public static void SortRoleFormation<T>(List<T> list, Func<T, User_pet> heroOf) => SortFrontToBack(list, item =>
    {
        var hero = heroOf(item);
        return (hero.BasePet.career, hero.IsRole(), hero.Property.hp);
    });

    /// <summary>Chooses for each transformation whom it replaces. The caller empties the list after use.</summary>
    public static List<HelpRole> ChangeLowstRole(List<FightChange> changes)
    {
        var team = SelfSideStageObjects.RoleList;
        foreach (var change in changes)
        {
            if (change.IsTraget && team.Count < FullTeam)
            {
                var helper = FightChangeManage.Change2FightRoleVo(new FightRoleVo(), change);
                helpList.Add(new(AppearManager.AppearPos(helper, new AppearVo(), team.Count), null, change));
                continue;
            }

            var replaced = change.IsTraget ? WeakestCompanion(team) : FightEntrance.MainPlayer;
            helpList.Add(new(replaced?.Object.Position ?? default, replaced, change));
        }

        return helpList;
    }

    static RoleBase WeakestCompanion(List<RoleBase> team)
    {
        var byPower = team.OrderBy(unit => unit.Data.userPet?.FightPower ?? 0).ToList();
        return byPower[MainRoleIds.Contains(byPower[0].Data.eid) ? 1 : 0];
    }

    static string[] MainRoleSlots()
    {
        var hero = GlobalData.IsStoreReview ? DataPort.tower.zUserPet.FirstOrDefault() : DataPort.user.Role;
        return
        [
            .. Enumerable.Range(1, SkillButtons)
                .Select(slot => hero?.EquipedSkills.FindLast(skill => skill.equip == slot)?.BSkill.state ?? ""),
        ];
    }

    /// <summary>
    /// The front line first, then the main role, then the hardiest. The main role stands behind any other front-line hero
    /// even when it is of the front line itself, so two front-liners never meet on health alone when one is the main role.
    /// </summary>
    static void SortFrontToBack<T>(List<T> list, Func<T, (int Career, bool IsMain, float Hp)> describe)
    {
        var sorted = list.OrderByDescending(item =>
        {
            var (career, isMain, hp) = describe(item);
            return (career == FrontLineCareer && !isMain, isMain, hp);
        }).ToList();
        list.Clear();
        list.AddRange(sorted);
    }
}
