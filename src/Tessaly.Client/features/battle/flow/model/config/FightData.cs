namespace Tessaly.Client.Battle;

/// <summary>Where the player's team comes on.</summary>
public enum RoleAppearPos { Left, Middle }

/// <summary>One battle: its scene, time limit, waves and everything else that stands on the stage.</summary>
public sealed class FightData
{
    const int UsualSeconds = 120, LongSeconds = 150;

    /// <summary>The position behind the defenders.</summary>
    const int SneakPosition = 1;

    public FightData(JsonValue data)
    {
        IsShield = data.StrictInt("Shield") > 0;
        scene = data.StrictText("scene");
        time = data.StrictInt("time", DefaultTime);
        enemyFight = data.StrictInt("enemyFight");
        enemyFightRatio = data.Float("enemyFightRatio");
        rolePos = data.StrictInt("rolePos") == -1 ? RoleAppearPos.Left : RoleAppearPos.Middle;
        changePlay = data.Flag("changePlay");
        siege = data.Flag("siege");
        startZoom = data.Flag("startZoom", true);
        resources = data.Listed("resources", bundle => bundle.ToString());
        sceneAppearVo = data.Get("sceneAppearVo") is { } opening ? new(opening) : null;

        ListWaveJson = [.. data["wave"].Rows];
        listWave = [.. ListWaveJson.Select((wave, index) => new FightWave(wave, isFirst: index == 0))];
        listTrap = data.Get("trap") is { } traps ? [new(traps)] : [];
        listChange = data.Listed("change", change => new FightChange(change));
        ListThingJson = data.Listed("thing", thing => thing);
        listThing = ListThingJson.ConvertAll(thing => new FightThing(thing));
        special = data.Get("special");
        isTowerRune = data.Get("sneak") is { IsArray: true };
        listSneak = isTowerRune ? data.Listed("sneak", group => new FightSneak(group)) : [];

        isTowerDefense = !isTowerRune && listWave.Exists(wave => wave.listSelfBuildings.Count > 0);
        isCameraLockEnemy = data.Flag("isCameraLockEnemy", !isTowerDefense);
        isWildBoar = data.Flag("isWildBoar");
        if (isTowerDefense)
            listWave.ForEach(AnnounceAttacks);
    }

    /// <summary>Empty when the start record's scene stands.</summary>
    public string scene { get; }
    public RoleAppearPos rolePos { get; set; }

    /// <summary>Unless 0, the enemy's power as a share of the player's.</summary>
    public float enemyFightRatio { get; }
    public int enemyFight { get; }
    public bool changePlay { get; }
    public bool siege { get; }

    /// <summary>The camera shows the enemies first.</summary>
    public bool startZoom { get; set; }

    /// <summary>Further bundles to load with the battle.</summary>
    public List<string> resources { get; }
    public SceneAppearVo? sceneAppearVo { get; }
    public List<FightWave> listWave { get; }
    public List<FightTrap> listTrap { get; }
    public List<FightThing> listThing { get; }
    public List<FightChange> listChange { get; }
    public bool isCameraLockEnemy { get; }
    public bool isWildBoar { get; }

    /// <summary>The time limit in seconds.</summary>
    public int time { get; }
    public bool isTowerRune { get; }

    /// <summary>The shield button is offered.</summary>
    public bool IsShield { get; }
    public List<FightSneak> listSneak { get; }

    /// <summary>Data that only the battle's mode can read.</summary>
    public JsonValue? special { get; }
    public List<JsonValue> ListWaveJson { get; }
    public List<JsonValue> ListThingJson { get; }

    /// <summary>The player has buildings to defend.</summary>
    public bool isTowerDefense { get; }
    public int bossId => listWave.Find(wave => wave.bossId != 0)?.bossId ?? 0;
    public bool haveBoss => bossId > 0;

    static int DefaultTime =>
        VersionInit.Profile is { languageType: VersionEnum.LanguageType.ko } or { serverType: VersionEnum.ServerType.fern }
            ? LongSeconds
            : UsualSeconds;

    static void AnnounceAttacks(FightWave wave)
    {
        foreach (var (index, entry) in wave.listEnemy.Index())
        {
            if (index == 0)
                entry.appearTip = new WaveTipVo_next();
            else if (entry.pos == SneakPosition)
                entry.appearTip ??= new WaveTipVo_sneak();
        }
    }
}
