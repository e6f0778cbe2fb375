namespace Tessaly.Client.Features.Stages;

/// <summary>A hub cell whose activity has no count to show: only the level that it opens at, while it is closed.</summary>
public abstract class Cell_ActivGated : Cell_Activ
{
    protected override void Fill() => ShowLevelWhileClosed();

    /// <summary>Goes in when the function is open, and says what it takes when it is not.</summary>
    protected void EnterIfOpen(string view)
    {
        if (IsOpen())
            Enter(view);
        else
            SayRequirement();
    }
}

/// <summary>The hub's cell of the world boss, which is always in its hours.</summary>
public sealed class Cell_ActivWorldBoss : Cell_ActivGated
{
    protected override BtnFuncCellType Function => BtnFuncCellType.s世界Boss;

    protected override int InfoText => 23262;

    public override bool IsTimeOpen() => true;

    public override int GetSort() => 8;

    public override void onClick() => EnterIfOpen(UIViewName.WORLDBOSS);
}

/// <summary>The hub's cell of the sky tower. The tower's view checks its own gate.</summary>
public sealed class Cell_ActivTower : Cell_ActivGated
{
    protected override BtnFuncCellType Function => BtnFuncCellType.t通天魔塔;

    protected override int InfoText => 43040;

    public override int GetSort() => 9;

    public override void onClick() => Enter(UIViewName.COPYACTIV_TOWER, Copy.single?.ContainerPanel2);
}

/// <summary>The hub's cell of the land of despair. Its view checks its own gate.</summary>
public sealed class Cell_ActivDespair : Cell_ActivGated
{
    protected override BtnFuncCellType Function => BtnFuncCellType.j绝望之地;

    protected override int InfoText => 52006;

    public override int GetSort() => 10;

    public override void onClick() => Enter(UIViewName.TOWER_DESPAIR, Copy.single?.ContainerPanel2);
}

/// <summary>The hub's cell of the bestiary, which sorts after every activity.</summary>
public sealed class Cell_ActivMonster : Cell_ActivGated
{
    protected override BtnFuncCellType Function => BtnFuncCellType.m魔物图鉴;

    protected override int InfoText => 43035;

    public override bool IsOpen() => false;

    public override bool IsTimeOpen() => false;

    public override int GetSort() => 99;

    public override void onClick()
    {
        if (OpenFunc.IsOpen(Function))
            Enter(UIViewName.MONSTER_CARD);
        else
            SayRequirement();
    }
}
