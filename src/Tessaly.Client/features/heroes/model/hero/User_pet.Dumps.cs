/*
 * Turns a hero's attribute sources into text, one captioned block for each source that has a
 * value. PrintData and Print describe a block by its attributes, PrintFightPower by its power, and
 * they share Dump for the layout. Reading a source here works it out and caches it as any other
 * read does, so a dump taken early can settle values that later code then uses. The blocks do not
 * add up to the total: the mastery is already inside the equipment, and bonds and passive skills
 * act as rates.
 */
namespace Tessaly.Client.Heroes;

// Listings for a developer who wants to know where a hero's strength comes from.
public sealed partial class User_pet
{
    /// <summary>
    /// Passed to Property.Print by Listing, so a change here alters PrintData and Print alike but
    /// leaves PrintFightPower as it is.
    /// </summary>
    const int DumpDecimals = 3;

    /// <summary>The attributes of each source.</summary>
    public string PrintData() => Dump(Listing,
    [
        ("基础属性 Baseproperty", Baseproperty),
        ("羁绊属性 FetterProperty", FetterProperty),
        ("基础总属性（计算属性请使用这个） BaseTotalProperty", PropBaseP()),
        ("装备属性 EquipProperty", EquipProperty),
        ("装备大师 EquipMasterProperty", EquipMasterProperty),
        ("技能属性 SkillProperty", SkillProperty),
        ("坐骑属性 RideProperty", RideProperty),
        ("技能属性 SkillPercentProperty", SkillPercentProperty),
        ("称号属性 TitleProperty", TitleProperty),
        ("符文属性 RuneProperty", RuneProperty),
        ("神灵属性 GodProperty", GodProperty),
        ("战力等级提升属性 FightLvProperty", FightLvProperty),
        ("装扮属性 DressProperty", DressProperty),
        ("怪物图鉴 MosterProperty", MosterProperty),
        ("女仆属性 MaidProperty", MaidProperty),
        ("神器属性 ArtifactProperty", ArtifactProperty),
        ("神器星盘属性 ArtifactDiskProperty", ArtifactDiskProperty),
        ("神器升级属性 ArtifactUpgradeProperty", ArtifactUpgradeProperty),
        ("个人科技相加属性 SciencePersonProperty", SciencePersonProperty),
        ("被动技能提升属性 SkillPassiveProperty", SkillPassiveProperty),
        ("个人科技想乘属性 SciencePersonPropertyMul", SciencePersonPropertyMul),
        ("专属武器技能属性 EquipPetSkillProperty", EquipPetSkillProperty),
        ("专属武器属性相乘 EquippetSkillMulProperty", EquippetSkillMulProperty),
        ("专属武器属性 EquipPetProperty", EquipPetProperty),
    ]) + $"总属性 totalProperty:{Listing(Property)}\n";

    /// <summary>The power of each source.</summary>
    public string PrintFightPower() => Dump(source => $"{source.FightPower}",
    [
        ("基础属性 Baseproperty", Baseproperty),
        ("技能属性 SkillPercentProperty", SkillPercentProperty),
        ("等级提升属性 LvProperty", LvProperty),
        ("装备属性 EquipProperty", EquipProperty),
        ("技能属性 SkillProperty", SkillProperty),
        ("装扮属性 DressProperty", DressProperty),
        ("坐骑属性 RideProperty", RideProperty),
        ("称号属性 TitleProperty", TitleProperty),
        ("女仆属性 MaidProperty", MaidProperty),
        ("英雄符文 RuneProperty", RuneProperty),
        ("怪物图鉴 MosterProperty", MosterProperty),
        ("神灵属性 GodProperty", GodProperty),
        ("装备大师 EquipMasterProperty", EquipMasterProperty),
        ("被动技能提升属性 SkillPassiveProperty", SkillPassiveProperty),
        ("战力等级提升属性 FightLvProperty", FightLvProperty),
        ("个人科技相加属性 SciencePersonProperty", SciencePersonProperty),
        ("个人科技相乘属性 SciencePersonPropertyMul", SciencePersonPropertyMul),
        ("神器属性 ArtifactProperty", ArtifactProperty),
        ("神器属性 ArtifactDiskProperty", ArtifactDiskProperty),
        ("羁绊属性 FetterProperty", FetterProperty),
        ("专属武器属性 EquipPetProperty", EquipPetProperty),
        ("专属武器技能属性 EquipPetSkillProperty", EquipPetSkillProperty),
    ]) + $"总属性 TotalFightPower{FightPower}\n";

    /// <summary>Writes the main sources to the log.</summary>
    public void Print(bool printTotalProperty) => Log.Info(Dump(Listing,
    [
        (nameof(Baseproperty), Baseproperty),
        (nameof(SkillPercentProperty), SkillPercentProperty),
        (nameof(LvProperty), LvProperty),
        (nameof(EquipProperty), EquipProperty),
        (nameof(SkillProperty), SkillProperty),
        (nameof(DressProperty), DressProperty),
        (nameof(RideProperty), RideProperty),
        (nameof(TitleProperty), TitleProperty),
        (nameof(MaidProperty), MaidProperty),
        (nameof(RuneProperty), RuneProperty),
        (nameof(MosterProperty), MosterProperty),
        (nameof(GodProperty), GodProperty),
        (nameof(EquipMasterProperty), EquipMasterProperty),
        (nameof(SkillPassiveProperty), SkillPassiveProperty),
        (nameof(FightLvProperty), FightLvProperty),
        (nameof(SciencePersonProperty), SciencePersonProperty),
        (nameof(SciencePersonPropertyMul), SciencePersonPropertyMul),
        (nameof(ArtifactProperty), ArtifactProperty),
        (nameof(EquipPetProperty), EquipPetProperty),
        (nameof(Property), printTotalProperty ? Property : null),
    ]));

    /// <summary>
    /// Serves as the describe argument of Dump and also formats the closing total of PrintData,
    /// which keeps that line in the same form as the blocks above it.
    /// </summary>
    static string Listing(Property source) => source.Print(DumpDecimals);

    /// <summary>
    /// A source that is null loses its caption along with its text, so describe is only called with
    /// a real Property. Print relies on this to drop the total: it passes null for Property when
    /// printTotalProperty is false. The callers build the whole array first, so each getter has run
    /// before any text is made, even for blocks that are then left out. A block with caption
    /// RideProperty becomes that name, a colon, a line break, the description and another line
    /// break.
    /// </summary>
    string Dump(Func<Property, string> describe, (string Caption, Property? Source)[] blocks) =>
        $"petID:{pid}\nUid={uid}\n"
        + string.Concat(blocks.Select(block => block.Source is null ? "" : $"{block.Caption}:\n{describe(block.Source)}\n"));
}
