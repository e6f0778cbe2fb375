namespace Tessaly.Client.Features.Artifacts;

/// <summary>The player's artifacts and wishes, and their tables.</summary>
public sealed partial class Port_Artifact
{
    /// <summary>In place of an artifact's id or index: all of them.</summary>
    public const int Any = -1;

    List<Base_artifact_spec>? listBaseSpec;
    List<Base_artifact_soul>? listBaseSoul;
    List<Base_artifact_upgrade>? _listBaseArtifactUpgrade;
    List<Base_artifact_star_upgrade>? _listBaseArtifactStarUpgrade;
    List<Base_artifact_wish>? _listBaseArtifactWish;
    List<Base_artifact_wish_upgrade>? _listbaseArtifactWishUpgrade;

    public event Action? onValueChanged;

    /// <summary>In order of arrival, which is the order of the slots.</summary>
    public List<User_artifact> queueNotSort { get; } = [];

    /// <summary>The same artifacts, by <see cref="User_artifact.aid"/>.</summary>
    public Dictionary<int, User_artifact> queue { get; } = [];

    /// <summary>The wishes not yet collected.</summary>
    public List<User_artifact_wish_log> listUserArtifactWishLog { get; } = [];

    public User_artifact_wish? userWish { get; private set; }
    public User_mission_addup? userMissionAddup { get; private set; }

    public List<Base_artifact_spec> ListBaseSpec => listBaseSpec ??= Db.All<Base_artifact_spec>();
    public List<Base_artifact_soul> ListBaseSoul => listBaseSoul ??= Db.All<Base_artifact_soul>();
    public List<Base_artifact_upgrade> ListBaseArtifactUpgrade => _listBaseArtifactUpgrade ??= Db.All<Base_artifact_upgrade>();
    public List<Base_artifact_star_upgrade> ListBaseArtifactStarUpgrade =>
        _listBaseArtifactStarUpgrade ??= Db.All<Base_artifact_star_upgrade>();
    public List<Base_artifact_wish> ListBaseArtifactWish => _listBaseArtifactWish ??= Db.All<Base_artifact_wish>();
    public List<Base_artifact_wish_upgrade> ListbaseArtifactWishUpgrade =>
        _listbaseArtifactWishUpgrade ??= Db.All<Base_artifact_wish_upgrade>();

    static long Now => Singleton.Instance.curServerTime;
    static bool ByCareer => VersionInit.Profile.superEquipType == VersionEnum.SuperEquipType.Career;

    public void Load(JsonValue value)
    {
        selfPro = caheUserDiskProperty = caheUserUpgradeProperty = null;
        foreach (var row in value.Rows)
        {
            var aid = row["aid"].AsInt();
            var artifact = row.Into(queue.GetValueOrDefault(aid));
            if (queue.TryAdd(aid, artifact))
                queueNotSort.Add(artifact);
        }

        onValueChanged?.Invoke();
    }

    public void LoadUserArtifactWish(JsonValue value) => userWish = value.Into(userWish);

    public void LoadUserArtifactWishLog(JsonValue value)
    {
        listUserArtifactWishLog.Merge(value, log => log.aid, "aid");
        listUserArtifactWishLog.RemoveAll(log => log.isGet != 0);
    }

    public void LoadAddup(JsonValue value) => userMissionAddup = value.Into(userMissionAddup);

    /// <summary>An artifact that the player must own.</summary>
    public User_artifact GetUserAritfact(int aid) => queue[aid];

    public Base_artifact_spec? SelectFirstBase(int id) => ListBaseSpec.Find(row => row.id == id);

    public List<Base_artifact_soul> SelectBaseSouls(int aid) => ListBaseSoul.FindAll(row => row.aid == aid);

    public Base_artifact_soul? SelectFirstBaseSoul(int aid, int lv) => ListBaseSoul.Find(row => row.aid == aid && row.lv == lv);

    /// <summary>The next soul level that raises the factor.</summary>
    public Base_artifact_soul? SelectFirstBaseSoulSp(int aid, float sp) =>
        ListBaseSoul.Find(row => row.aid == aid && row.sp > sp);

    /// <summary>The player's progress by the count that a point asks for.</summary>
    public int GetArtifactSpecNum(int tipType) => tipType switch
    {
        1 => userMissionAddup?.monster,
        2 => userMissionAddup?.maid,
        3 => userMissionAddup?.ride,
        4 => userMissionAddup?.copy,
        _ => null,
    } ?? 0;

    public List<User_artifact_wish_log> GetUserArtifactWishByAid(int aid) =>
        listUserArtifactWishLog.FindAll(log => log.BaseData.aid == aid);

    public User_artifact_wish_log? GetUserArtifactWishByID(int id) => listUserArtifactWishLog.Find(log => log.aid == id);

    /// <summary>
    /// A wish that has finished, from its end second on, so that at every second one of the finders sees a running wish;
    /// or, given an artifact, its first wish in whatever state.
    /// </summary>
    public User_artifact_wish_log? GetUserArtifactWishOnWished(int aid = Any) => FindWish(aid, log => Now >= log.endTime);

    /// <summary>A wish that is running; or, given an artifact, its first wish in whatever state.</summary>
    public User_artifact_wish_log? GetUserArtifactWishOnWishing(int aid = Any) => FindWish(aid, log => Now < log.endTime);

    User_artifact_wish_log? FindWish(int aid, Predicate<User_artifact_wish_log> isWanted) =>
        listUserArtifactWishLog.Find(log => aid == Any ? log.endTime > 0 && isWanted(log) : log.BaseData.aid == aid);
}
