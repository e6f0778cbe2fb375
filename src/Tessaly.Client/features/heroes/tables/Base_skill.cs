namespace Tessaly.Client.Data;

/// <summary>A skill or a normal attack.</summary>
[Table(TableName.base_skill)]
public sealed class Base_skill : styleCell
{
    public int id { get; set; }
    public string name { get; set; } = "";

    /// <summary>The animation state that plays the skill.</summary>
    public string state { get; set; } = "";

    [References<Base_skill_buff>] public string buffIds { get; set; } = "";
    public float atk { get; set; }
    public float atkUp { get; set; }
    public float atk2 { get; set; }
    public int atkType { get; set; }
    public int hurtType { get; set; }

    /// <summary>The share of the damage that each hit deals.</summary>
    public string hurts { get; set; } = "";

    public int type { get; set; }
    [JsonText] public string property { get; set; } = "";
    [JsonText] public string property2 { get; set; } = "";
    [JsonText] public string sproperty { get; set; } = "";

    /// <summary>The order in which the AI picks skills.</summary>
    public int priority { get; set; }

    public int cd { get; set; }
    public int roleType { get; set; }
    public float distance { get; set; }
    public int toDistance { get; set; }
    public string urlPic { get; set; } = "";
    public string info { get; set; } = "";

    /// <summary>The skill's slot.</summary>
    public int sort { get; set; }

    public int anger { get; set; }
    public int hitRecover { get; set; }

    /// <summary>The sum of the shares; reading <see cref="listHurts"/> brings it up to date.</summary>
    public int hurtTotal { get; set; }

    /// <summary>The skill's reach; a distance of 0 reaches everything.</summary>
    public float distanceAtk => distance == 0 ? float.PositiveInfinity : distance;

    public int[] listHurts => field ??= ReadHurts();
    public int[] listBuffs => field ??= buffIds.ToInts();
    public JsonValue PropertyJson => field ??= Cells.Json(property);
    public JsonValue Property2Json => field ??= Cells.Json(property2);
    public JsonValue SProperty2Json => field ??= Cells.Json(sproperty);

    // Skills come in one quality.
    int styleCell.quality { get; set; }

    /// <summary>The skills that a list of ids names, in its order. An id without a row is skipped.</summary>
    public static List<Base_skill> Listed(string? ids) => [.. ids.ToInts().Select(Db.Get<Base_skill>).OfType<Base_skill>()];

    int[] ReadHurts()
    {
        var shares = hurts.ToInts();
        hurtTotal = shares.Sum();
        return shares;
    }
}
