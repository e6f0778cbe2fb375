namespace Tessaly.Client.Data;

/// <summary>The allowances of a VIP level.</summary>
[Table(TableName.base_vip)]
public sealed class Base_vip
{
    public int id { get; set; }
    public int lv { get; set; }
    public float needRMB { get; set; }

    /// <summary>The spar that a player must have bought to reach the level.</summary>
    public int needspar { get; set; }

    /// <summary>Exchanges of spar for gold a day.</summary>
    public int goldenTotal { get; set; }

    /// <summary>Stamina purchases a day.</summary>
    public int buyPhyT { get; set; }

    public int addRingT { get; set; }
    public int resetEliteT { get; set; }
    public int addarea1 { get; set; }
    public int addarea2 { get; set; }
    public int addarea3 { get; set; }
    public int dartsTimes { get; set; }

    /// <summary>Daily refreshes of the fighter, silver and ladder shops.</summary>
    public int shopTimes { get; set; }

    public int ordshopTimes { get; set; }
    public int challengerTimes { get; set; }
    public int explorerTimes { get; set; }
    public int guildTimes { get; set; }
    public int fsTimes { get; set; }
    public int raidsMaxNum { get; set; }
    public int friendLimit { get; set; }

    /// <summary>The cap on the main role's skill points.</summary>
    public int skillMaxTime { get; set; }

    public int headoff { get; set; }
    public int highLv { get; set; }
    public int conNum { get; set; }
    public int buyHeadOff { get; set; }
    public int touch { get; set; }
    public int pigClean { get; set; }
    public int chestTime { get; set; }
    public int signNum { get; set; }
    public int flowerNum { get; set; }
    public int flowerNum9 { get; set; }
    public int crapsNum { get; set; }
    public int manitoNum { get; set; }

    /// <summary>The difficulties of card stages that may be swept.</summary>
    public string raidsMonster { get; set; } = "";

    public int soulSP { get; set; }
    public int soulMax { get; set; }
    public int skillTimes { get; set; }
    public int goldBoxOpen { get; set; }
    public int thumbs { get; set; }
    public int openlimit { get; set; }

    /// <summary>The share of an artifact's cooldown that is saved.</summary>
    public float art_cooldown { get; set; }

    /// <summary>The share of a wish's waiting time that is saved.</summary>
    public float wishtime { get; set; }

    /// <summary>The group of the VIP shop that the level reaches; 0 for none.</summary>
    public int gm_lv { get; set; }

    public int boxnum { get; set; }
    public int furnace_num { get; set; }
}
