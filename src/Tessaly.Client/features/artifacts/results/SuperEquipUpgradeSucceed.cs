/*
 * Fills the result of a level upgrade from the tables, by the artifact's id and its new level.
 * UpdateUI keeps two pairs of sets, the sums and the gains, with the role at index 0 and the
 * heroes at index 1, and Add fills both pairs. The data must already carry the new level, since
 * the rows below it count as the old state.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>
/// A level upgrade of an artifact that serves the main role and every hero: its pictures, and what its lower levels and
/// their stars give each, with the gain of the new level.
/// </summary>
public sealed class SuperEquipUpgradeSucceed : SuperEquipUpgradeSucceedBase
{
    [Wired] HeroPropertyInfoController propRole;
    [Wired] HeroPropertyInfoController propHero;
    [Wired] Sprite[] sprits = [];

    public override void OnClickClose() => MainController.CloseUI(UIViewName.SUPER_EQUIP_UPGRADE_SUCCEED);

    protected override void UpdateUI()
    {
        Sounds.Play("GetTitle");
        var (port, level) = (DataPort.artifact, data.lv);
        Property[] sums = [new(), new()], gains = [new(), new()];
        // At level 3 the rows of levels 1 and 2 of both tables are summed; the stars of level 3
        // stay out.
        var lower = port.ListBaseArtifactUpgrade.Where(row => row.aid == data.aid && row.lv < level)
            .Select(row => (row.property_role, row.property_hero))
            .Concat(port.ListBaseArtifactStarUpgrade.Where(row => row.aid == data.aid && row.lv < level)
                .Select(row => (row.property_role, row.property_hero)));
        foreach (var (role, hero) in lower)
            Add(sums, role, hero);

        var reached = port.ListBaseArtifactUpgrade.Find(row => row.aid == data.aid && row.lv == level);
        Add(gains, reached?.property_role, reached?.property_hero);
        propRole.UpdateUIBy2Prop(sums[0], gains[0], "{p1}", "+{p2}");
        propHero.UpdateUIBy2Prop(sums[1], gains[1], "{p1}", "+{p2}");

        var before = port.ListBaseArtifactUpgrade.Find(row => row.aid == data.aid && row.lv == level - 1)?.icon ?? $"{data.aid}_1";
        ShowPicture(0, sprits, before);
        ShowPicture(1, sprits, reached?.icon ?? $"{data.aid}_{level}");
    }

    /// <summary>
    /// Replaces the elements of the caller's array; a missing row or an empty text adds nothing.
    /// </summary>
    static void Add(Property[] sets, string? role, string? hero)
    {
        if (!string.IsNullOrEmpty(role))
            sets[0] += Property.FromJson(role);
        if (!string.IsNullOrEmpty(hero))
            sets[1] += Property.FromJson(hero);
    }
}
