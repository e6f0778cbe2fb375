namespace Tessaly.Client.Features.Equipment;

/// <summary>The two kinds of equipment mastery: by the weakest strengthen level, and by the weakest refine rank.</summary>
public enum EquipMasterType { strengthen, refine }
