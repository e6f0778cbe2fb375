using System.Globalization;

namespace Tessaly.Client.Tools;

/// <summary>One hero or enemy of a test fight; -1 keeps the hero's own value.</summary>
public sealed class DemoInitVo
{
    public const float Keep = -1;

    public int id { get; set; }

    /// <summary>The growth step; 0 keeps the hero's own.</summary>
    public int grow { get; set; } = 1;

    public float hp { get; set; } = Keep;
    public float atk { get; set; } = Keep;
    public float defW { get; set; } = Keep;
    public float defM { get; set; } = Keep;

    /// <summary>An enemy's recovery; 0 goes out as 1.</summary>
    public int hitRecover { get; set; }

    public float critRate { get; set; }
    public float hitRate { get; set; } = 1;
    public float missRate { get; set; }
    public float critDamageRate { get; set; }
    public float critReductionRate { get; set; }

    /// <summary>Reads "id_grow_hitRecover"; none unless it is three whole numbers.</summary>
    public static DemoInitVo? Parse(string entry) => entry.Split('_') is [var id, var grow, var recover]
        && int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var idValue)
        && int.TryParse(grow, NumberStyles.Integer, CultureInfo.InvariantCulture, out var growValue)
        && int.TryParse(recover, NumberStyles.Integer, CultureInfo.InvariantCulture, out var recoverValue)
            ? new DemoInitVo { id = idValue, grow = growValue, hitRecover = recoverValue }
            : null;
}
