namespace Tessaly.Sandbox;

/// <summary>The rules in which the servers of the editions differ. They must agree with the client's profile of that name.</summary>
public sealed record Edition
{
    /// <summary>Otherwise they cost skill points.</summary>
    public bool RoleSkillsCostItems { get; init; } = true;

    /// <summary>Otherwise they cost the points that come back with time. Either way they also cost gold.</summary>
    public bool HeroSkillsCostItems { get; init; }

    /// <summary>Otherwise the heroes of a type share their rune grades.</summary>
    public bool HeroesHaveOwnRunes { get; init; }

    /// <summary>Otherwise bottles take a hero all the way, whatever the table of levels says of prices.</summary>
    public bool SellsHeroLevels { get; init; }

    /// <summary>The tutorial also has the player dress and choose a name.</summary>
    public bool HasLongTutorial { get; init; }

    /// <summary>Otherwise a player digs in the mine for as long as the gold lasts.</summary>
    public bool LimitsDigs { get; init; }

    /// <summary>Each sweep of a chapter stage also takes the items that the stage names.</summary>
    public bool SweepsCostItems { get; init; }

    /// <summary>A divinity's grade step takes the item of the hero's career; otherwise the first item of the row, from all.</summary>
    public bool GradesCostCareerItems { get; init; }

    /// <summary>Refining adds attributes of its own, and strengthening pays for every level it passes; otherwise it scales the
    /// base attributes, and strengthening pays the price of the level it reaches.</summary>
    public bool RefiningAdds { get; init; }

    /// <summary>Only strengthen items feed equipment; otherwise spare pieces do too.</summary>
    public bool FeedsOnlyItems { get; init; }

    /// <summary>The common shop's goods are dealt like those of the other shops; otherwise they are the shop table's rows.</summary>
    public bool DealsCommonShop { get; init; }

    /// <summary>Mounts are unlocked for spar and items, rather than bought for spar alone.</summary>
    public bool UnlocksMounts { get; init; }

    /// <summary>A mount grows on the materials of its stage, rather than on growth stones.</summary>
    public bool GrowsMountsByMaterials { get; init; }

    /// <summary>Artifacts serve careers: a level upgrade can fail and cools down, and wishes also cost currency.</summary>
    public bool ArtifactsByCareer { get; init; }

    /// <summary>Personal sciences come in groups by career, and the role's level opens their levels rather than the guild's.</summary>
    public bool SciencesByCareer { get; init; }

    /// <summary>A player may open as many of the bay's chests a day as the global settings say; otherwise 50.</summary>
    public bool OpensChestsBySetting { get; init; }

    /// <summary>The tower's team has five places, the fourth and fifth opening at the levels of the global settings; otherwise three.</summary>
    public bool HasFivePlaceTeams { get; init; }

    /// <summary>The word of the ladder's honour: the zone's own badges, or those that count across zones.</summary>
    public string LadderBadge { get; init; } = "badge";

    /// <summary>The edition's own variant of the tables, the lower-case name of the client profile's table variant; none for the common tables.</summary>
    public string? TableVariant { get; init; }

    public static Edition Named(string? profile) => profile == "Second"
        ? new()
        {
            RoleSkillsCostItems = false,
            HeroSkillsCostItems = true,
            HeroesHaveOwnRunes = true,
            SellsHeroLevels = true,
            HasLongTutorial = true,
            LimitsDigs = true,
            SweepsCostItems = true,
            GradesCostCareerItems = true,
            RefiningAdds = true,
            FeedsOnlyItems = true,
            DealsCommonShop = true,
            UnlocksMounts = true,
            GrowsMountsByMaterials = true,
            ArtifactsByCareer = true,
            SciencesByCareer = true,
            OpensChestsBySetting = true,
            HasFivePlaceTeams = true,
            LadderBadge = "glabadge",
            TableVariant = "bt",
        }
        : new();
}
