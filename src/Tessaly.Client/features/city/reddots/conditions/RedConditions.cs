using System.Reflection;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>The table of all dots, gathered from the features, and the questions that their conditions share.</summary>
static class RedConditions
{
    static readonly Type[] Features =
    [
        typeof(RoleDots), typeof(EquipmentDots), typeof(HeroDots), typeof(SocialDots), typeof(GuildDots), typeof(TrialDots),
        typeof(MissionDots), typeof(CardDots), typeof(ActivityDots), typeof(ShopDots), typeof(ArtifactDots), typeof(MaidDots),
        typeof(MenuDots),
    ];

    static readonly Dictionary<string, RedCondition> Table = Gather();

    public static Port_RedMessage Port => DataPort.redMessage;

    public static User Player => DataPort.user.data;

    public static VersionVo Edition => VersionInit.Profile;

    public static long Now => Singleton.Instance.curServerTime;

    public static RedCondition Of(string path) => Table[path];

    /// <summary>The condition that runs when a path is asked for by name. The two one-tap hints answer for each other.</summary>
    public static RedCondition? Dispatch(string path) => path switch
    {
        ROLE_ONE_EQUIP => Table[ROLE_ONE_EQUIP_STRENGTHEN],
        ROLE_ONE_EQUIP_STRENGTHEN => Table[ROLE_ONE_EQUIP],
        SHOP or SHOP_SILVER or SHOP_LADDER or CHAT_GUILD or ROLE_RECOMMON_EQUIP => null,
        _ => Table.GetValueOrDefault(path),
    };

    /// <summary>The event that a display node of the path follows. Some paths have no dot of their own on any button.</summary>
    public static RedEvent? EventOf(string path) =>
        path is HERO_RUNE or ROLE_ONE_EQUIP or ROLE_ONE_EQUIP_STRENGTHEN or ROLE_UPGRADE_SKILL_STUDY
            ? null
            : Table.GetValueOrDefault(path)?.Dot.Event;

    public static bool Flag(RedType type) => Port_RedMessage.GetRedStatus(type);

    public static bool AnyBelow(string path) => Port_RedMessage.IsDicValue(Port.dicHasRed, path, "/");

    public static bool IsMarked(string path) => Port.dicOneHasRed.GetValueOrDefault(path) > 0;

    public static bool IsSaved(string path) => RedRecords.Read(path) == Port_RedMessage.RED_HAS;

    public static bool IsUnseenToday(string path) => RedRecords.ReadToday(path) == Port_RedMessage.RED_HAS;

    /// <summary>Whether the path has a cleared mark, and one of its moments of the day has just come.</summary>
    public static bool IsDueAgain(string path, int[] moments) =>
        Port.dicOneHasRed.GetValueOrDefault(path, Port_RedMessage.NoValue) == Port_RedMessage.RED_NON_HAS
        && Array.Exists(moments, DailyCountdown.IsAboutToday);

    /// <summary>Marks a path until the player has looked, also across logins.</summary>
    public static void Remind(string path)
    {
        RedRecords.Save(path, Port_RedMessage.RED_HAS);
        Port.Mark(path, true);
    }

    static Dictionary<string, RedCondition> Gather()
    {
        Dictionary<string, RedCondition> table = [];
        foreach (var method in Features.SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic)))
        {
            if (method.GetCustomAttribute<DotAttribute>() is not { } dot)
                continue;

            var condition = new RedCondition(dot, method.CreateDelegate<Func<bool?>>());
            table.Add(dot.Path, condition);
            if (dot.Alias is { } alias)
                table.Add(alias, condition);
        }

        return table;
    }
}
