using Tessaly.Client.Features.Wardrobe;

namespace Tessaly.Client.Features.Activities;

/// <summary>A ranking of a new zone: its time, the figures of its leaders, its places with their awards, and the player's own.</summary>
public sealed class NewServerRank : DataListController<NewServerRankData>
{
    const int EndsInText = 200;
    const string Unranked = "500";
    const string CountdownFormat = "d h:m:s";

    /// <summary>The keys under which an entry may carry its value, the first that it has winning.</summary>
    static readonly string[] keyStr =
    [
        "copystar", "artifact_fight", "rune", "gem_fight", "petstar", "maid_fight", "equiplv", "god", "equip_refine", "monster",
        "ride_fight", "plv", "ladderLv", "lv",
    ];

    [Wired] HeroModel[] heroModel = [];
    [Wired] Text[] txtName = [];
    [Wired] NewServerRankCell newServerRankCell;
    [Wired] Text txtTime;
    [Wired] Text txtInfo;
    [Wired] Text txtType;

    readonly List<User_pet> listPet = [];
    readonly List<string> listName = [];
    readonly List<NewServerRankData> listServerRankData = [];

    public NewServerRankData? userData { get; private set; }
    public Base_newranking? baseNew { get; private set; }
    public long getTime { get; private set; }

    static long Now => Singleton.Instance.curServerTime;

    protected override void OnCreate()
    {
        base.OnCreate();
        CallRepeating(0, 1, TheTime);
    }

    /// <summary>The hub's entry: the ranking of that name, which the server is asked for.</summary>
    public void SetContent(string name)
    {
        baseNew = DataPort.activity.ListBaseNewranking.Find(row => row.name == name);
        if (baseNew is { } ranking)
            SocketController.api("NewRanking.getRank", new() { ["type"] = ranking.type }, reply => this.Alive()?.OnRank(reply));
    }

    void OnRank(JsonValue reply)
    {
        if (baseNew is not { } ranking)
            return;

        foreach (var (entry, place) in (reply.Get("ranklist")?.Rows ?? []).Select((entry, i) => (entry, i + 1)))
        {
            if (PetPort.PeerHero(entry.Get("pets")) is { } hero)
            {
                hero.UserDresses = PetPort.PeerCostumes(entry.Get("dressers"));
                listPet.Add(hero);
                listName.Add(entry.Text("name"));
            }

            listServerRankData.Add(new() { rankNum = place, name = entry.Text("name"), lv = GetKeyValue(entry), type = ranking.type });
        }

        var own = reply.Get("rank") ?? [];
        userData = new()
        {
            rankNum = int.Parse(own.Text("rankNum")),
            name = DataPort.user.data.name,
            lv = GetKeyValue(own),
            type = ranking.type,
        };
        newServerRankCell.SetContent(userData);
        dataList = listServerRankData;
        Reload();
        LoadHero();
        getTime = ranking.endtime - Now;
        txtType.Value = ranking.name;
        txtTime.Value = TimeLeft();
        txtInfo.Value = ranking.info;
    }

    public static string GetKeyValue(JsonValue entry) =>
        keyStr.FirstOrDefault(entry.Has) is { } key ? entry.Text(key) : Unranked;

    void LoadHero()
    {
        for (var i = 0; i < heroModel.Length; i++)
        {
            if (i < listPet.Count)
            {
                heroModel[i].Data = listPet[i];
                txtName.ElementAtOrDefault(i)?.Value = listName[i];
            }
            else
            {
                txtName.ElementAtOrDefault(i)?.Value = "";
                heroModel[i].DestroyHero();
            }
        }
    }

    /// <summary>Counts down to the ranking's end, and empties its time once it is there.</summary>
    void TheTime()
    {
        // Without a ranking of the name asked for there is nothing to count down to.
        if (baseNew is not { } ranking || ranking.endtime < Now)
            return;

        getTime = ranking.endtime - Now;
        txtTime.Value = getTime == 0 ? "" : TimeLeft();
    }

    /// <summary>The time to the end, whole days first as the game's other countdowns write them, where hours ran past a day.</summary>
    string TimeLeft() => Language.Get(EndsInText, Func.dateFormat(CountdownFormat, getTime));

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<NewServerRankCell>().SetContent(dataList[i]);
}
