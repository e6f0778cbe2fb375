namespace Tessaly.Client.Data;

/// <summary>A stage of the despair tower as the chapter list has it: a layer's row, with its kind and its place.</summary>
[Table(TableName.base_towerdespair)]
public sealed class Base_towerdespair : Base_copyactivity_despair
{
    /// <summary>The kind of stage; a chapter counts as cleared for a kind once its last stage of that kind is.</summary>
    public int type { get; set; }

    /// <summary>The place among the chapter's stages of its kind, counted from 1.</summary>
    public int pass { get; set; }
}
