namespace Tessaly.Client.Features.Forge;

/// <summary>How the weapon list opens: on which career, for which hero, and how much it offers.</summary>
public sealed class EquipPetWeaponVo
{
    public int curCareer { get; set; } = 1;

    /// <summary>The hero for whom weapons are equipped.</summary>
    public int petid { get; set; }

    /// <summary>Off: only the tab of <see cref="curCareer"/> is shown.</summary>
    public bool userAll { get; set; } = true;

    /// <summary>Lists only what the hero may wield: weapons of any hero of its career, and its own.</summary>
    public bool onlyPet { get; set; }
}

/// <summary>A row of the weapon list: a weapon, or one unit of a wrapped one.</summary>
public sealed class EquipPetWeaponCellVo(object weaponItem, string wid)
{
    public object weaponItem { get; } = weaponItem;

    /// <summary>"ep_" and the record id, or "i_", the item id, "_" and the unit's number.</summary>
    public string wid { get; } = wid;

    public bool isRightSelect { get; set; }
    public bool isSelected { get; set; }
    public int index { get; set; } = -1;
    public bool isMulMode { get; set; }
    public bool isOpenInfo { get; set; }

    public static float GetHeight() => 238;

    public bool IsItem => EquipPetWeaponController.GetCurItemType(wid) == 1;

    /// <summary>The record id of a weapon's key, or the item id of a unit's.</summary>
    public int Id => int.Parse(wid.Split('_')[1]);
}
