namespace Tessaly.Client.Features.Equipment;

/// <summary>Something that can be fed to a piece of equipment to strengthen it.</summary>
public interface IEquipStrengthenable
{
    int EquipableId { get; }
    bool IsCanSthrengthen { get; }
    int EquipStrengthenExp { get; }

    /// <summary>The slot whose pieces gain more from it.</summary>
    int EquipStrengthenPartType { get; }

    /// <summary>The factor on its experience for a piece of that slot.</summary>
    float EquipStrengthenPartExpEx { get; }

    int EquipStrengthenBaseExp { get; }

    /// <summary>0 for equipment, 1 for an item.</summary>
    int EquipStrengthenType { get; }
}
