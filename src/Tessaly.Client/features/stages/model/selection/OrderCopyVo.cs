namespace Tessaly.Client.Features.Stages;

/// <summary>Asks the stage map to go to a chapter, or to one stage of it.</summary>
public sealed class OrderCopyVo
{
    public int id_chapter { get; set; } = -1;
    public int partType { get; set; } = Base_copy.TYPE_MAIN;

    /// <summary>Setting it takes the stage's chapter and type too. An id that names no stage changes nothing.</summary>
    public int cid
    {
        get;
        set
        {
            if (value > 0 && Db.Get<Base_copy>(value) is { } stage)
                (field, id_chapter, partType) = (value, stage.part, stage.type);
        }
    }
}

/// <summary>Asks the stage map to go on to an activity: to the named view, or else to the activity panel.</summary>
public sealed class OrderActivCopyVo
{
    public int chapter { get; set; } = 1;
    public string openViewName { get; set; } = "";
    public object? openViewData { get; set; }
}

/// <summary>The chapter, type and stage that are chosen.</summary>
public sealed class SelectCopyVo
{
    public int id_chapter { get; set; } = -1;
    public int cid { get; set; }
    public int partType { get; set; } = Base_copy.TYPE_MAIN;
}
