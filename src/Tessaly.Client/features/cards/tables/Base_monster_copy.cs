namespace Tessaly.Client.Data;

/// <summary>A stage that drops monster cards.</summary>
[Table(TableName.base_monster_copy)]
public sealed class Base_monster_copy : StageRow
{
    public string ratio { get; set; } = "";

    /// <summary>The difficulty, in its colour.</summary>
    public string typeStr => type switch
    {
        1 => "<color=#9dff55>普通</color>",
        2 => "<color=#ffeb8d>困难</color>",
        _ => "<color=#ff8282>地狱</color>",
    };
}
