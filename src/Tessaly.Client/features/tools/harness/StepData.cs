using System.Globalization;

namespace Tessaly.Client.Tools;

/// <summary>One hero or enemy slot of the test fight's set-up: an id and a growth step, each from a drop-down.</summary>
public sealed class StepData : Behaviour
{
    public const int HeroSlot = 1;
    const int ChosenRecovery = 200;

    /// <summary>The growth steps offered.</summary>
    [Wired] int[] JieData = [1, 2, 3];

    [Wired] int CurentTpye = HeroSlot;

    /// <summary>The slot's index among the heroes or the enemies.</summary>
    [Wired] int SxId;

    [Wired] DropDown rd;
    [Wired] DropDown sd;
    [Wired] Text _texth;
    [Wired] Text _textJieh;

    readonly DemoInitVo dVo = new();

    public int currentStep { get; private set; } = 1;
    public int currentId { get; private set; } = 1001;

    bool IsHeroSlot => CurentTpye == HeroSlot;

    DemoInitVo?[] Slots => IsHeroSlot ? TextData.role : TextData.enemy;

    protected override void OnFirstFrame()
    {
        GetIdList(IsHeroSlot ? TestUI._roleId : TestUI._enemyId, rd, IsHeroSlot ? 0 : 1);
        sd.Options = [.. sd.Options, .. JieData.Select(step => $"{step}")];
        if (SxId < Slots.Length && Slots[SxId] is { } unit)
            (_texth.Value, _textJieh.Value) = (Func.Bare(unit.id), Func.Bare(unit.grow));
    }

    [Handler]
    public void GetRoleId(int i)
    {
        currentId = dVo.id = int.Parse(rd.Options[i], CultureInfo.InvariantCulture);
        Keep();
        _texth.Value = Func.Bare(currentId);
    }

    [Handler]
    public void GetId(int i)
    {
        currentStep = dVo.grow = int.Parse(sd.Options[i], CultureInfo.InvariantCulture);
        Keep();
        _textJieh.Value = Func.Bare(currentStep);
    }

    /// <summary>
    /// Offers the ids of a list, reading heroes (<paramref name="i"/> 0) or enemies from the tables the first time, and keeps
    /// them for the rest of the run.
    /// </summary>
    public static List<int> GetIdList(List<int> roleId, DropDown obj, int i)
    {
        if (roleId.Count == 0)
            roleId.AddRange((i == 0 ? Db.All<Base_pet>().Select(row => row.id) : Db.All<Base_enemy>().Select(row => row.id)).Where(id => id != 0));

        obj.Options = [.. obj.Options, .. roleId.Select(id => $"{id}")];
        return roleId;
    }

    void Keep()
    {
        dVo.hitRecover = ChosenRecovery;
        if (SxId < Slots.Length)
            Slots[SxId] = dVo;
    }
}
