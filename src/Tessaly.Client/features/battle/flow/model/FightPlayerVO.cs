/*
 * Holds an opposing player's identity, strength and heroes, filled from a server reply by SetData.
 * An instance can be filled again, and then some values missing from the reply keep their earlier
 * state. For Ladder and KingPvp, SetData also changes the enemy's entry in the shared
 * DataPort.fightProperty.
 */
namespace Tessaly.Client.Battle;

/// <summary>Another player as an opponent, built from a reply.</summary>
public sealed class FightPlayerVO()
{
    public FightPlayerVO(JsonValue data) : this() => SetData(data, FightStartTypeEnum.Ladder);

    public int uid { get; private set; }
    public string name { get; private set; } = "";
    public int fight { get; private set; }
    public int fightLv { get; private set; }
    public float coe { get; private set; } = 1;
    public List<User_pet> listUserPets { get; private set; } = [];

    public void Clear() => (listUserPets, fight) = ([], 0);

    public void SetData(JsonValue data, FightStartTypeEnum fightstartType)
    {
        uid = data.Int("pid");
        // Without "pets" this throws when uid has already changed but the other values have not.
        var pets = data.Get("pets") ?? throw new ArgumentException("不存在的敌人");
        (fightLv, coe) = (data.Int("fightlv", fightLv), data.Float("coe", coe));
        listUserPets = PetPort.GetUserPetsFromJson(pets, data.Get("equips"), data.Get("dresses"), data.Get("rides"),
            data.Get("titles"), data.Get("maids"), fightLv, coe, data.Get("plv"), data.Get("monsterCopys"),
            data.Get("artifacts"), data.Get("userFetter"), data.Get("equippets"));
        // Without "fight" in the reply, the heroes' power is added to the present value: 500 after
        // Clear, but 900 if 400 was still there.
        fight = data.Int("fight", fight + listUserPets.Sum(hero => hero.FightPower));
        name = data.Text("name", name);

        if (fightstartType is FightStartTypeEnum.Ladder or FightStartTypeEnum.KingPvp)
            RegisterScience(data.Get("plv"), fightstartType);
    }

    /// <summary>An opponent without science must not inherit that of the one before.</summary>
    static void RegisterScience(JsonValue? plv, FightStartTypeEnum type)
    {
        if (plv is null)
        {
            DataPort.fightProperty.Clear(Role_Const.Enemy, type);
            return;
        }

        var rule = new FightLadderPropertyData { roleType = Role_Const.Enemy, data = new(plv.ToString()) };
        DataPort.fightProperty.Add(Role_Const.Enemy, type, rule);
    }
}
