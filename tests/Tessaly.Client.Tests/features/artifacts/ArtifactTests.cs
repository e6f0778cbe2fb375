/*
 * Checks the artifact port's own arithmetic on a tiny set of tables. Nearly every property source
 * has an hp value of its own, such as 10 for a point or 100 for a soul level, so a total reveals
 * which rows went into it. Records enter through Load and LoadUserArtifactWishLog, and Totals
 * reads the three sums for points and souls, stars, and levels.
 */
namespace Tessaly.Client.Tests;

public class ArtifactTests : CoreTest
{
    public ArtifactTests() => TestTables.Open(
        new Base_artifact { id = 1, spec = "1,1,1,1", award = "2,50|4,100" },
        new Base_artifact_spec { id = 1, spec_role = Hp(10), spec_pet = Hp(1), career = 2, property = Hp(4) },
        new Base_artifact_soul { aid = 1, lv = 0, sp = 1 },
        new Base_artifact_soul { aid = 1, lv = 1, sp = 2, property_role = Hp(100) },
        new Base_artifact_upgrade { aid = 1, lv = 2, property_role = Hp(7) },
        new Base_artifact_upgrade { aid = 1, lv = 3, property_role = Hp(70), cost = "i_9:1" },
        new Base_artifact_star_upgrade { aid = 1, lv = 2, sort = 1, property_role = Hp(3) },
        new Base_artifact_star_upgrade { aid = 1, lv = 2, sort = 2, property_role = Hp(30) },
        new Base_artifact_star_upgrade { aid = 1, lv = 3, sort = 5 },
        new Base_artifact_wish { id = 4, aid = 1 },
        TestTables.GameData("artifactEvoCoe", "30"));

    static Port_Artifact Port => DataPort.artifact;

    /// <summary>
    /// At level 1 each 2 in spec is an active point worth 10: two give 20, raised by the 50 percent
    /// of "2,50" to 30, and four give 40, doubled to 80. From level 2 on all four points count and
    /// the 2s mark stars, worth 3 and then 30. The share covers souls too: (40 + 100) * 2 = 280.
    /// </summary>
    [Theory]
    [InlineData(1, "2,1,0,0", 0, 10, 0, 0, false)]
    [InlineData(1, "2,2,0,0", 0, 30, 0, 0, false)]
    [InlineData(1, "2,2,2,2", 0, 80, 0, 0, true)]
    [InlineData(2, "2,0,0,0", 1, 280, 3, 7, true)]
    [InlineData(2, "2,2,0,0", 0, 80, 33, 7, false)]
    [InlineData(3, "2,2,2,2", 0, 80, 33, 77, false)]
    public void The_totals_follow_points_souls_stars_and_levels_also_for_an_artifact_that_is_new(
        int lv, string spec, int slv, float points, float stars, float levels, bool canAdvance)
    {
        // Reading the totals before anything is loaded must not make the zeros stick once Load
        // brings the artifact.
        Assert.Equal((0, 0, 0), Totals());
        Port.Load(new() { ["aid"] = 1, ["lv"] = $"{lv}", ["spec"] = spec, ["slv"] = slv });
        Assert.Equal((points, stars, levels), Totals());
        Assert.Equal(canAdvance, Port.IsArtifactDiskRed());
    }

    [Fact]
    public void By_career_a_row_serves_only_its_own()
    {
        VersionInit.Profile.superEquipType = VersionEnum.SuperEquipType.Career;
        var sets = Port.GetArtifactProperty(new User_artifact { aid = 1, lv = 1, spec = ["2", "0", "0", "0"] });
        // The row's career 2 is the index of the set that gets its property; the values for role
        // and pet, 10 and 1, stay out.
        Assert.Equal([0, 0, 4, 0], sets.Select(set => set.hp));
    }

    /// <summary>
    /// The wish ends at 1000, and that second already counts as done. Skipping costs one for each
    /// 30 seconds begun: 100 seconds left give 4, one second gives 1, and a time already past gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(900, true, false, 4)]
    [InlineData(999, true, false, 1)]
    [InlineData(1000, false, true, 0)]
    [InlineData(1100, false, true, 0)]
    public void Wishes_and_cooldowns_go_by_the_server_clock(int now, bool isRunning, bool isDone, int skipPrice)
    {
        Singleton.Instance.curServerTime = now;
        Port.LoadUserArtifactWishLog(new() { ["aid"] = 4, ["endTime"] = 1000 });
        Assert.Equal(isRunning, Port.GetUserArtifactWishOnWishing() is not null);
        Assert.Equal(isDone, Port.GetUserArtifactWishOnWished() is not null);
        Assert.Equal(skipPrice, Port.GetCoolDownAccCost(new User_artifact { evo_cd = 1000 }));

        Port.LoadUserArtifactWishLog(new() { ["aid"] = 4, ["isGet"] = 1 });
        Assert.Empty(Port.GetUserArtifactWishByAid(1));
        // A record without an aid is rejected before anything is stored, so the list stays empty.
        Assert.Throws<KeyNotFoundException>(() => Port.LoadUserArtifactWishLog(new() { ["endTime"] = 1000 }));
        Assert.Empty(Port.listUserArtifactWishLog);
    }

    static string Hp(int value) => $$"""{"hp":{{value}}}""";

    static (float, float, float) Totals() => (
        Port.GetArtifactPropertyAll(Port.queueNotSort, true)[0].hp,
        Port.GetUserDiskProperty(Port.queueNotSort, true)[0].hp,
        Port.GetUserDiskUpgradeProperty(Port.queueNotSort, true)[0].hp);
}
