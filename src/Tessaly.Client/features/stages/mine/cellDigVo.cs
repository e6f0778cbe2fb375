/*
 * Turns the kind and status texts of one mine cell into a set of display flags, so that a view
 * need not interpret the server's codes. Of builds the value from the record's parallel lists at
 * one index, while Digging is the fixed look during a dig. The values are immutable, and isBg,
 * isStatus and isTxt1 are derived from the others, so they can't disagree with them.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The kinds and states of the mine's cells, as the server writes them.</summary>
static class MineCell
{
    public const string Empty = "0", Prize = "1", Monster = "2", Boss = "3";
    public const string Covered = "0", Uncovered = "1", PrizeWaits = "2";

    public static bool AwaitsFight((string Kind, string Status) cell) => cell is (Monster or Boss, Uncovered);
}

/// <summary>Which parts of a cell of the mine show.</summary>
sealed record cellDigVo
{
    const int ReceiveText = 5, BossText = 23126;

    public static cellDigVo Digging { get; } = new() { isNoDigBG = true, isDigPlay = true, isTxt2 = true };

    /// <summary>The cover.</summary>
    public bool isNoDigBG { get; init; }

    /// <summary>Bare ground.</summary>
    public bool isDigBG { get; init; }

    public bool isDigPlay { get; init; }

    /// <summary>The label of a dig under way.</summary>
    public bool isTxt2 { get; init; }

    /// <summary>The mark of a doubled prize.</summary>
    public bool isTip { get; init; }

    public string txt1 { get; init; } = "";
    public string? cellShow { get; init; }
    public Base_enemy? enemy { get; init; }

    public bool isBg => cellShow is not null || enemy is not null;
    public bool isStatus => isBg || isDigPlay;
    public bool isTxt1 => txt1 != "";

    /// <summary>
    /// The covered arm comes first, so a covered monster shows only the cover. Kind "2" with status
    /// "1" and fight "7:31" shows enemy 31; the same cell with status "2" shows its award and the
    /// receive label. A prize in a state that no arm names falls to the last one and shows nothing.
    /// The index must lie within the lists.
    /// </summary>
    public static cellDigVo Of(User_copyActivity_dig mine, int index) => (mine.typeArr[index], mine.statusArr[index]) switch
    {
        (MineCell.Empty or MineCell.Prize or MineCell.Monster or MineCell.Boss, MineCell.Covered) => new() { isNoDigBG = true },
        (MineCell.Empty, _) => new() { isDigBG = true },
        (var kind, _) cell when MineCell.AwaitsFight(cell) => new()
        {
            enemy = Db.Get<Base_enemy>(mine.fightArr[index].ToInts(':')[1]) ?? new(),
            txt1 = kind == MineCell.Boss ? Language.Get(BossText) : "",
            isTip = mine.isDouble == 1,
        },
        (MineCell.Prize, MineCell.Uncovered) or (MineCell.Prize or MineCell.Monster or MineCell.Boss, MineCell.PrizeWaits) =>
            new() { cellShow = mine.awardArr[index], txt1 = Language.Get(ReceiveText), isTip = mine.isDouble == 1 },
        _ => new(),
    };
}
