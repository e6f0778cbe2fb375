namespace Tessaly.Client.Battle;

/// <summary>What a fight between two teams of a guild fight starts from.</summary>
public sealed class FightStartGuild : FightStartPvp
{
    const int TitleText = 50001;

    public FightStartGuild() => (hpPStart, pauseTitle, scene) = (true, Language.Get(TitleText), Arena);

    // The two teams' ids.
    public int id { get; set; }
    public int enemyid { get; set; }

    // The heroes' ids, in the order in which the server keeps their hit points.
    public List<int> petsSort { get; private set; } = [];
    public List<int> enemysSort { get; private set; } = [];

    public List<User_pet> left { set => (pets, petsSort) = (value, IdsOf(value)); }
    public List<User_pet> right { set => (enemy, enemysSort) = (value, IdsOf(value)); }

    static List<int> IdsOf(List<User_pet> team) => team.ConvertAll(hero => hero.BasePet.id);
}
