namespace Tessaly.Client.Data;

/// <summary>A growth step of a hero: its stars, phase, level cap and attribute factors.</summary>
[Table(TableName.base_grow)]
public sealed class Base_grow
{
    const int HighestCappedPhase = 3;

    public int id { get; set; }
    public int grow { get; set; }
    public int star { get; set; }
    public int star_type { get; set; }
    public int phase { get; set; }
    public int lvLimit { get; set; }

    /// <summary>What it takes to rise to this step.</summary>
    public string material { get; set; } = "";

    public float growUp { get; set; }
    public float phaseUp { get; set; }
    public float advanceRate { get; set; }
    public string reset_award { get; set; } = "";

    /// <summary>The phase as this edition shows it.</summary>
    public int GetPhaseUI => VersionInit.Profile.petPhaseType switch
    {
        VersionEnum.PetPhaseType.Version0 => phase,
        VersionEnum.PetPhaseType.Version1 => Math.Min(phase, HighestCappedPhase),
        _ => 0,
    };
}
