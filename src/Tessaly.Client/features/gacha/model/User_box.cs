/*
 * Keeps the counts and waits of several draw pools, refreshed from each reply through SetData.
 */
namespace Tessaly.Client.Features.Gacha;

/// <summary>The player's hero, equipment, codex and pet-equipment draws.</summary>
public sealed class User_box : DrawBoxRecord
{
    public long equipOneET { get; set; }
    public int equipNum { get; set; }
    public long codexET { get; set; }
    public long pete_et { get; set; }
    public int pete_num { get; set; }
    public int pete_enum { get; set; }

    static readonly string[] BoxWholeNumbers = ["id", "oneET", "num", "equipOneET", "equipNum", "codexET", "pete_et"];

    protected override IReadOnlyList<string> WholeNumbers => BoxWholeNumbers;

    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        // Must follow the base call, whose Fill would otherwise put the raw end time back: 1000 at
        // server second 940 becomes 60. A reply without the key keeps the old value.
        equipOneET = SecondsLeft(data, "equipOneET") ?? equipOneET;
        codexET = SecondsLeft(data, "codexET") ?? codexET;
        pete_et = SecondsLeft(data, "pete_et") ?? pete_et;
    }
}
