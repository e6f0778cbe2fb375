namespace Tessaly.Client.Battle;

/// <summary>Keeps, for each side and kind of fight, the rule by which heroes get their attributes for it.</summary>
public sealed class FightProperty : IPort
{
    readonly Dictionary<(string Side, FightStartTypeEnum Type), FightBasePropertyData> dictFightData = [];

    public void Add(string value, FightStartTypeEnum type, FightBasePropertyData data) => dictFightData[(value, type)] = data;

    /// <summary>Lets the player's personal science count in stage fights.</summary>
    public void AddForStage() => Add(Role_Const.Role, FightStartTypeEnum.Common,
        new FightCommonPropertyData { data = new(DataPort.user.data.plv) });

    public FightBasePropertyData? Get(string value, FightStartTypeEnum type) => dictFightData.GetValueOrDefault((value, type));

    public void Clear(string name, FightStartTypeEnum type) => dictFightData.Remove((name, type));

    public void ClearAll() => dictFightData.Clear();

    public void Destroy() => ClearAll();

    /// <summary>Works out <see cref="User_pet.FightProperty"/> of the unit's hero.</summary>
    public void SetData(FightRoleVo vo, string roleType, FightStartTypeEnum type)
    {
        if (vo.userPet is not { } hero)
            return;

        hero.SetFightPropertyInit();
        (Get(roleType, type) ?? new FightBasePropertyData()).Work(hero);
    }
}
