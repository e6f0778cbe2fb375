namespace Tessaly.Sandbox;

/// <summary>Raises a hero's four divinity slots, and sets gems in them.</summary>
public sealed class DivinityCommands : Handler
{
    const int SlotCount = 4, HoleCount = 3;

    /// <param name="onekey">Also takes the gold steps that follow, as far as the hero's level and the gold go.</param>
    [Command("God.UpdateLv")]
    void Raise(int pid, int index, int onekey = 0)
    {
        var hero = Use<Roster>().Owned(pid);
        Require(index is >= 0 and < SlotCount, "There is no such divinity.");
        var step = StepFrom(hero, index) ?? throw new Refusal("That divinity cannot rise now.");
        Player.Charge(step.Gold);
        if (step.IsUpdate != 0)
        {
            TryGrade(hero, index, step);
            return;
        }

        hero.God[index]++;
        while (onekey != 0 && StepFrom(hero, index) is { IsUpdate: 0 } next && Player.CanPay(next.Gold))
        {
            Player.Charge(next.Gold);
            hero.God[index]++;
        }
    }

    [Command("God.EquipGem")]
    void Wear(int pid, int godIndex, int index, int gid)
    {
        var (hero, slot) = (Use<Roster>().Owned(pid), Tables.Get<Slot>(row => row.Id == godIndex + 1));
        Require(GemIn(hero, godIndex, index) == 0, "There is a gem there already.");
        Require(hero.Upgrade >= int.Parse(slot.OpenNeed.Split(',')[index]), "That place is not open yet.");
        Require(slot.Gem.Contains($"{Tables.Get<GemRow>(row => row.Id == gid).Type}"), "That gem does not fit.");
        Player.Charge($"g_{gid}:1");
        Set(hero, godIndex, index, gid);
    }

    [Command("God.UnEquip")]
    void TakeOff(int pid, int godIndex, int index) => Replace(pid, godIndex, index, worn =>
    {
        Player.Grant($"g_{worn}:1");
        return 0;
    });

    /// <summary>Betters a gem in a divinity's place, or, given a piece of equipment, in one of its slots.</summary>
    [Command("Gem.Lvup")]
    void RaiseGem(int index, int pid = 0, int godIndex = 0, int equipid = 0, int gid = 0)
    {
        if (equipid != 0)
            Use<GemSetting>().Raise(equipid, gid, index);
        else
            Replace(pid, godIndex, index, Use<GemCutting>().Improve);
    }

    static int GemIn(Hero hero, int slot, int hole)
    {
        Require(slot is >= 0 and < SlotCount && hole is >= 0 and < HoleCount, "There is no such place.");
        return int.Parse(hero.GodGem.Split('|')[slot].Split(',')[hole]);
    }

    static void Set(Hero hero, int slot, int hole, int gid)
    {
        var slots = hero.GodGem.Split('|').Select(holes => holes.Split(',')).ToList();
        slots[slot][hole] = $"{gid}";
        hero.GodGem = string.Join('|', slots.Select(holes => string.Join(',', holes)));
    }

    void Replace(int pid, int slot, int hole, Func<int, int> successor)
    {
        var hero = Use<Roster>().Owned(pid);
        var worn = GemIn(hero, slot, hole);
        Require(worn != 0, "There is no gem there.");
        Set(hero, slot, hole, successor(worn));
    }

    /// <summary>None at the top, or while the hero's level is too low.</summary>
    Step? StepFrom(Hero hero, int slot) => Tables.Find<Step>(row => row.Lv == hero.God[slot] + 1) is null
        ? null
        : Tables.Find<Step>(row => row.Lv == hero.God[slot] && hero.Lv >= row.PetLv);

    /// <summary>A failure costs the items too, but betters the odds of the next try.</summary>
    void TryGrade(Hero hero, int slot, Step step)
    {
        var items = step.UpGradeItem.Split(',');
        Player.Charge(World.Edition.GradesCostCareerItems ? items.ElementAtOrDefault(Use<Roster>().Row(hero.Pid).Career - 1) ?? "" : items[0]);
        if (Dice.NextDouble() < step.SuccessChance + hero.GodRate[slot])
        {
            (hero.God[slot], hero.GodRate[slot]) = (step.Lv + 1, 0);
            return;
        }

        hero.GodRate[slot] = MathF.Round(hero.GodRate[slot] + float.Lerp(step.FailedMinAdd, step.FailedMaxAdd, Dice.NextSingle()), 2);
        Reply["failure"] = 1;
    }

    [Table("base_god")]
    sealed record Slot(int Id, string Gem, string OpenNeed);

    /// <summary>What it takes to leave a level.</summary>
    [Table("base_god_grade")]
    sealed record Step(
        int Lv, int PetLv, int IsUpdate, int NeedGold, string UpGradeItem, float SuccessChance, float FailedMinAdd, float FailedMaxAdd)
    {
        public string Gold => $"gold:{NeedGold}";
    }
}
