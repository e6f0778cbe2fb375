namespace Tessaly.Client.Heroes;

// The hero tables, read once a login, and the questions about experience.
public sealed partial class PetPort
{
    const string FreeLevel = "0|0|0|0";
    const int DefaultFirstPaidLevel = 60;
    const int StarsText = 47023;

    static readonly int[] PhaseTexts = [47007, 47008, 47022, 47010];

    List<Base_pet>? listBase;
    List<Base_exp>? listBaseExp;
    List<Base_grow>? listBaseGrow;
    List<Base_god_grade>? listGodGrade;
    List<Base_god>? listBaseGod;
    List<Base_skill_lv>? listBaseSkillLv;
    List<Base_skill_lvup>? listBaseSkillLvUp;
    List<Base_skill_open>? listBso;

    /// <summary>A hero whose row is hidden does not exist for the client.</summary>
    public List<Base_pet> ListBase => listBase ??= Db.All<Base_pet>("isshow = 1");

    public List<Base_exp> ListBaseExp => listBaseExp ??= Db.All<Base_exp>(orderBy: "lv");
    public List<Base_grow> ListBaseGrow => listBaseGrow ??= Db.All<Base_grow>();
    public List<Base_god_grade> ListGodGrade => listGodGrade ??= Db.All<Base_god_grade>();
    public List<Base_god> ListBaseGod => listBaseGod ??= Db.All<Base_god>();
    public List<Base_skill_lv> ListBaseSkillLv => listBaseSkillLv ??= Db.All<Base_skill_lv>();
    public List<Base_skill_lvup> ListBaseSkillLvUp => listBaseSkillLvUp ??= Db.All<Base_skill_lvup>();
    public List<Base_skill_open> ListBaseSkillOpen => listBso ??= Db.All<Base_skill_open>();

    public Base_pet? SelectFirstBase(int id) => ListBase.Find(row => row.id == id);

    public Base_pet? SelectFirstBase(string urlSwf) => ListBase.Find(row => row.urlSwf == urlSwf);

    public Base_god? SelectFirstBaseGod(int id) => ListBaseGod.Find(row => row.id == id);

    public Base_grow? FindGrow(int grow) => ListBaseGrow.Find(row => row.grow == grow);

    public Base_exp? FindLevel(int lv) => ListBaseExp.Find(row => row.lv == lv);

    public Base_god_grade? FindGodGrade(int lv) => ListGodGrade.Find(row => row.lv == lv);

    /// <summary>What a total of experience amounts to. Past the cap the bar is full.</summary>
    public ExpInfo GetExpInfo(int cur, bool role)
    {
        var cap = GameConfig.PET_LV_MAX;
        if (ListBaseExp.Find(row => TotalOf(row, role) > cur) is { } next && next.lv <= cap + 1)
            return new ExpInfo(next.lv - 1, cur - GetAchieveLvExp(next.lv - 1, role), StepOf(next, role));

        var full = StepOf(FindLevel(cap + 1) ?? ListBaseExp[^1], role);
        return new ExpInfo(cap, full, full);
    }

    /// <summary>The hero's experience inside its level, and what the next level needs. A limit of -1 is none.</summary>
    public int[] GetFormatPetExp(User_pet pet, int limitLv)
    {
        var next = Math.Min((limitLv == -1 ? pet.lv : Math.Min(pet.lv, limitLv)) + 1, GameConfig.PET_LV_MAX);
        return [pet.exp, StepOf(FindLevel(next), pet.IsRole())];
    }

    /// <summary>The total of experience at which a level is reached; 0 for a level that does not exist.</summary>
    public int GetAchieveLvExp(int lv, bool isRole) => TotalOf(FindLevel(lv), isRole);

    /// <summary>The first level that costs a hero more than experience.</summary>
    public int GetHeroUserItemLv() => ListBaseExp.Find(row => row.cost != FreeLevel)?.lv ?? DefaultFirstPaidLevel;

    /// <summary>The name of a star step: its phase and its stars.</summary>
    public string GetStarInfo(string grow) => FindGrow(int.Parse(grow)) is { } step
        ? $"{Language.Get(PhaseTexts[step.phase - 1])}{Func.Bare(step.star)}{Language.Get(StarsText)}"
        : "";

    public List<Base_skill> GetListAtk(string? attacks) => Base_skill.Listed(attacks);

    public int SortSkills(User_skill x, User_skill y) => x.BSkill.sort.CompareTo(y.BSkill.sort);

    public int GetArtifactCareer(Base_pet bp) => bp.lead < 1 ? bp.career : 0;

    static int TotalOf(Base_exp? level, bool role) => (role ? level?.exp2 : level?.pexp2) ?? 0;

    static int StepOf(Base_exp? level, bool role) => (role ? level?.exp : level?.pexp) ?? 0;
}
