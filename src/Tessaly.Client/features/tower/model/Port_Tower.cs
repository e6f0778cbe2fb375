using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.Features.Tower;

/// <summary>The player's climb of the tower, and the start of its fights.</summary>
public sealed class Port_Tower : IPort
{
    const int SmallestTeam = 3;
    const float FullHealth = 100;
    const int LayerNameText = 27026;
    const int TooFewHeroesText = 27044;
    internal const string AllClimbedText = "Tower/AllClimbed";

    readonly List<User_copyActTower> queue = [];

    /// <summary>Lets go of the last login's team, which would keep a new one from becoming current.</summary>
    public Port_Tower() => TowerVoManage.instance?.remove();

    public List<User_tower> queueTower { get; } = [];
    public User_tower_fight? utf { get; private set; }

    /// <summary>The standing and the heroes of the demonstration that a store's reviewers see.</summary>
    public User_tower? zUserTower { get; private set; }

    /// <inheritdoc cref="zUserTower"/>
    readonly Dictionary<int, User_pet> queuezUserPet = [];

    public List<User_pet> zUserPet { get; } = [];

    /// <summary>Setting it to null has the rows read again.</summary>
    [AllowNull]
    public List<Base_copyActivityTower> ListBaseCopyActivityTower { get => field ??= Db.All<Base_copyActivityTower>(); set; }

    public void LoadUserTowerFight(JsonValue value) => utf = value.Into(utf);

    public void Load(JsonValue value) => queue.Merge(value, layer => layer.id);

    public void LoadTower(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserTower(row);
    }

    public void AddUserTower(JsonValue row)
    {
        // The server confirms that a milestone was seen without naming the record.
        if (row.Count == 1 && row.Has("isPass") && queueTower is [var first, ..])
            first.SetData(row);
        else
            queueTower.Merge(row, standing => standing.id);
    }

    public void LoadzUserTower(JsonValue value) => zUserTower = value.Into(zUserTower);

    public void LoadzUserPet(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserzUserPet(row);
    }

    /// <summary>Updates the demonstration's hero of that pid, or adds it.</summary>
    public void AddUserzUserPet(JsonValue row)
    {
        var pid = row.Int("pid");
        if (queuezUserPet.TryGetValue(pid, out var hero))
        {
            hero.SetData(row);
            return;
        }

        zUserPet.Add(queuezUserPet[pid] = new User_pet(row));
    }

    public List<User_copyActTower> GetAll() => queue;

    /// <summary>The highest layer; of several records for it, the latest.</summary>
    public User_copyActTower? getCurrLayer() =>
        queue.Where(record => record.layer > 0).Reverse().MaxBy(record => record.layer) ?? queue.FirstOrDefault();

    /// <summary>Whether every layer is conquered: the current one is passed, and no layer lies above it.</summary>
    public bool IsClimbed => getCurrLayer() is { isPass: true } layer
        && !ListBaseCopyActivityTower.Exists(row => row.layer > layer.layer);

    /// <summary>The first record above a layer.</summary>
    public User_copyActTower? GetVoBuyLayer(int layer) => queue.Find(record => record.layer > layer);

    public User_tower? GetMainTower() => queueTower.Find(standing => standing.uid == DataPort.user.data.uid);

    public int GetWorldLv() => utf?.lv ?? 0;

    public int GetMonsterLv() => utf?.mlv ?? 0;

    public float GetWorldDiff() => utf?.coe ?? 1;

    public float GetMonsterDiff() => utf?.mcoe ?? 1;

    /// <summary>Whether the team is large enough. Without a team, the saved positions are asked.</summary>
    public bool CanFight(TowerVoManage? voManage, bool tip)
    {
        var canFight = (voManage ?? TowerVoManage.Rebuild()).GetListPetPositionVO().Count >= SmallestTeam;
        if (!canFight && tip)
            DataPort.tip.ViewSysText(TooFewHeroesText);

        return canFight;
    }

    /// <summary>
    /// Fights the current layer. Without a team, the heroes go in their saved positions. Once every layer is conquered there
    /// is none to fight, and the player is told so.
    /// </summary>
    public void Fight(TowerVoManage? voManage)
    {
        if (getCurrLayer() is not { } layer)
            return;

        if (IsClimbed)
        {
            DataPort.tip.ViewSysText(AllClimbedText);
            return;
        }

        var team = voManage ?? TowerVoManage.Rebuild();
        var placed = team.GetListPetPositionVO();
        JsonValue parameters = new() { ["towerid"] = layer.towerid, ["fight"] = placed.Sum(member => member.pvo.FightPower) };
        if (team.GetRideFormat() is { } mount)
            parameters["rideid"] = mount.pvo.rid;
        foreach (var member in placed)
            parameters[$"{member.positionTower}"] = new() { ["pid"] = member.pvo.pid };

        SocketController.api("Tower.StartFight", parameters, reply => StartFight(getCurrLayer() ?? layer, reply));
    }

    /// <summary>Starts the demonstration fight, without asking the server.</summary>
    public void VerifyFight()
    {
        if (zUserTower is not null && Db.First<Base_copyActivityTower>($"layer ={zUserTower.layer + 1}") is { } row)
            Launch(row, zUserPet, "", 0);
    }

    public void Destroy() => ListBaseCopyActivityTower = null;

    static void StartFight(User_copyActTower layer, JsonValue reply)
    {
        var team = TowerVoManage.instance ?? new();
        var heroes = team.GetListPetPositionVO().ConvertAll(member => member.pvo);
        heroes.ForEach(hero => hero.hpPStart = hero.blood / FullHealth);

        var savedFight = reply.Get("user_copyActivity_tower")?.Rows is [.., var record] ? record.Text("fightPro") : "";
        Launch(layer.baseData, heroes, savedFight, team.GetRideFormat()?.pvo.rid ?? 0);
    }

    static void Launch(Base_copyActivityTower row, List<User_pet> heroes, string savedFight, int mountId)
    {
        var start = new FightStartTower(heroes, savedFight, mountId)
        {
            enemyFight = row.fightAdvice,
            fightData = Db.Require<Base_fight>(row.fightID),
            towerid = row.id,
            myFight = heroes.Sum(hero => hero.FightPower),
            name = Language.Get(LayerNameText, Func.Bare(row.layer)),
        };

        if (GameInfo.isLoadFight)
            GameInfo.ReFight(start);
        else
            GameInfo.LoadBattleScene(start);
    }
}
