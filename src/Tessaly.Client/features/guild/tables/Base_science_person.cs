namespace Tessaly.Client.Data;

/// <summary>A science that a guild member studies alone.</summary>
[Table(TableName.base_science_person)]
public sealed class Base_science_person
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int type { get; set; }
    public int sort { get; set; }

    /// <summary>"kind#fight type#fight types separated by |".</summary>
    public string target { get; set; } = "";

    public string info { get; set; } = "";
    public string urlPic { get; set; } = "";
    public int career { get; set; }
    public int sortp { get; set; }

    public int pType => int.Parse(TargetParts[0]);
    public int fightType => int.Parse(TargetParts[1]);

    /// <summary>The place of this science's bonus in the lists of a level.</summary>
    public int SortProperty => VersionInit.Profile.sciencePersonType switch
    {
        VersionEnum.SciencePersonType.Normal => sort,
        VersionEnum.SciencePersonType.Career => sortp,
        _ => 0,
    };

    string[] TargetParts => field ??= target.ToArray('#');
}
