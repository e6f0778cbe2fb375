using System.Globalization;

namespace Tessaly.Client.Tools;

/// <summary>The set-up screen of a test fight: heroes, enemies, skills, mount, battlefield and waves, then the fight.</summary>
public sealed class TestUI : Behaviour
{
    public const string SetUpScene = "Test";
    public const string BuildScene = "fightBuildScene";
    const int SceneField = 0;
    const int WavesField = 5;

    /// <summary>What goes along into the fight's scene.</summary>
    [Wired] SceneObject _data;

    [Wired] TextData Td;

    /// <summary>The battlefield, skills, mount, heroes, enemies and waves, in this order.</summary>
    [Wired] InputField[] _inputfield = [];

    /// <summary>Read from the tables once a run.</summary>
    public static List<int> _roleId { get; } = [];

    public static List<int> _enemyId { get; } = [];

    /// <summary>The mount ids of the mount picker, filled once.</summary>
    public static List<int> _rideId { get; } = [];

    [Handler]
    public void Scene(string obj) => Td.nameSecen = obj;

    [Handler]
    public void SkillData(string obj) => TextData.SkillName = obj;

    [Handler]
    public void Ride(string obj)
    {
        if (int.TryParse(obj, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ride))
            TextData.RideNum = ride;
    }

    [Handler]
    public void Role(string obj)
    {
        if (Units(obj, TextData.HeroSlots) is { } slots)
            TextData.role = slots;
    }

    [Handler]
    public void Enemy(string obj)
    {
        if (Units(obj, TextData.EnemySlots) is { } slots)
            TextData.enemy = slots;
    }

    [Handler]
    public void EnemyData(string obj) => TextData.enemyData = obj;

    [Handler]
    public void RoleDD(int i) { }

    /// <summary>Leaves the test for the town.</summary>
    [Handler]
    public void OnClickClose() => MainController.loadMainScene();

    /// <summary>The GM panel's way in.</summary>
    public static void Open() => Scenes.Load(SetUpScene);

    /// <summary>Marks the run as a test and opens the fight's own scene, taking the choices along.</summary>
    [Handler]
    public void OK()
    {
        GameInfo.IsText = true;
        Td.nameSecen = _inputfield[SceneField].Value;
        TextData.enemyData = _inputfield[WavesField].Value;
        _data.KeepAcrossScenes();
        Scenes.Load(BuildScene);
    }

    /// <summary>
    /// Fills <paramref name="count"/> slots from entries "id_grow_hitRecover" joined by ","; none when one entry is not so
    /// or there are more entries than slots.
    /// </summary>
    public static DemoInitVo?[]? Units(string text, int count)
    {
        var entries = text.Split(',');
        if (entries.Length > count)
            return null;

        var slots = new DemoInitVo?[count];
        foreach (var (k, entry) in entries.Index())
        {
            if (DemoInitVo.Parse(entry) is not { } unit)
                return null;
            slots[k] = unit;
        }

        return slots;
    }
}
