namespace Tessaly.Client.Heroes;

// Whether a divinity slot or its gems can be improved. Only heroes who stand in a formation are worth a hint.
public sealed partial class PetPort
{
    const int GemHoles = 3;

    /// <summary>Whether one of a slot's holes is open and empty, and a gem for it is at hand.</summary>
    public static bool IsCanEquipGem(User_pet up, string[] curGod, int index) =>
        DataPort.pet.SelectFirstBaseGod(index + 1) is { } god
        && curGod.Zip(god.OpenNeed).Any(hole => int.Parse(hole.First) == 0 && up.upgrade >= int.Parse(hole.Second))
        && DataPort.gem.GetTypeUserGem(god.gem).Count > 0;

    public static bool IsCanEquipGem(User_pet up, int indexGod) =>
        up.IsFormation() && IsCanEquipGem(up, up.godGem[indexGod].ToArray(), indexGod);

    public static bool IsCanGemUpLv(User_pet up, int indexGod) =>
        Enumerable.Range(0, GemHoles).Any(hole => IsCanGemUpLv(up, indexGod, hole));

    public static bool IsCanGemUpLv(User_pet up, int indexGod, int indexGem) =>
        up.IsFormation() && up.godGem[indexGod].ToInts().ElementAtOrDefault(indexGem) is > 0 and var gid && CanRaise(GemRow(gid));

    public bool IsPetCanEquipGem(User_pet up) => Enumerable.Range(0, up.godGem.Length).Any(slot => IsCanEquipGem(up, slot));

    /// <summary>Looks no further than the first gem that is already the best of its kind.</summary>
    public bool IsPetGemUpLv(User_pet up) => up.IsFormation() && up.godGem
        .SelectMany(holes => holes.ToInts())
        .Where(gid => gid > 0)
        .Select(GemRow)
        .TakeWhile(gem => gem.nextStoneID != 0)
        .Any(CanRaise);

    public bool IsGodCanUpgrade(User_pet up) => Enumerable.Range(0, up.god.Length).Any(slot => IsGodCanUpgrade(up, slot));

    /// <summary>Whether an opened slot stands before a step that is paid with items, and can take it.</summary>
    public bool IsGodCanUpgrade(User_pet up, int index) =>
        GradeToLeave(up, index) is { lv: > 0, isUpdate: not 0 } grade
        && CostEntry.ParseList(grade.upGradeItem) is [{ IsShort: false }, ..];

    public bool IsPetGodCanUpgrade(User_pet up) => Enumerable.Range(0, up.god.Length).Any(slot => IsPetGodCanUpgrade(up, slot));

    /// <summary>Whether a slot that is not opened yet can be opened with gold.</summary>
    public bool IsPetGodCanUpgrade(User_pet up, int index) =>
        GradeToLeave(up, index) is { lv: 0, isUpdate: 0 } grade && DataPort.user.data.gold >= grade.needGold;

    public bool ChectHeroPetGodUped() => queueNotSort.Exists(hero => hero.god.Any(level => level != EmptySlot));

    static Base_gem GemRow(int gid) => DataPort.gem.ListBaseGem.First(row => row.id == gid);

    static bool CanRaise(Base_gem mounted)
    {
        if (mounted.nextStoneID == 0)
            return false;

        var gems = DataPort.gem;
        if (gems.GetTypeUserGem($"{mounted.type}").Exists(gem => gem.num > 0 && GemRow(gem.gid).quality > mounted.quality))
            return true;

        return gems.GetUserGemByGid(mounted.id) is { } alike
            && (alike.num > 1 || gems.GetUserGemByGid(mounted.nextStoneID) is not null);
    }

    /// <summary>The slot's grade, if there is a higher one and the hero is of a level to reach for it.</summary>
    Base_god_grade? GradeToLeave(User_pet up, int index) =>
        up.IsFormation() && FindGodGrade(int.Parse(up.god[index])) is { } grade
        && FindGodGrade(grade.lv + 1) is not null && up.lv >= grade.petLv
            ? grade
            : null;
}
