using System.Globalization;

namespace Tessaly.Client.Tests.Battle;

public sealed class FightOrderTests : ClientTest
{
    /// <summary>A unit as "career:hp", with a star for the main role.</summary>
    static FightRoleVo Unit(string text, int eid)
    {
        var isMain = text.StartsWith('*');
        var parts = text.TrimStart('*').Split(':');
        var unit = new FightRoleVo { eid = eid, career = int.Parse(parts[0], CultureInfo.InvariantCulture), mainRole = isMain };
        unit.property.hp = float.Parse(parts[1], CultureInfo.InvariantCulture);
        return unit;
    }

    [Theory]
    // Another front-liner goes before a main role of the front line, however hardy the main role is.
    [InlineData("*1:900 1:100", "1:100 *1:900")]
    // A main role of another line stands behind the front line and before everyone else.
    [InlineData("3:800 1:100 *2:50 2:600", "1:100 *2:50 3:800 2:600")]
    // A main role of the front line still goes before those of other lines.
    [InlineData("3:800 *1:50", "*1:50 3:800")]
    // Without a main role: the front line, then health.
    [InlineData("2:100 1:50 3:700 1:60", "1:60 1:50 3:700 2:100")]
    public void Units_line_up_front_line_then_main_role_then_by_health(string given, string expected)
    {
        var units = given.Split(' ').Select(Unit).ToList();

        GameInfo.SortRoleForFight(units);

        var order = units.Select(unit => $"{(unit.mainRole ? "*" : "")}{unit.career}:{unit.property.hp:0}");
        Assert.Equal(expected, string.Join(' ', order));
    }
}
