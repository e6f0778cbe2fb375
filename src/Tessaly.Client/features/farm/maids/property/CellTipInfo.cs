/*
 * Builds the tip for one talent from three tables: the talent row gives the present and next
 * values, the first maid level row that reaches the next talent level shows what unlocks it, and
 * that row's mid leads to the maid's name. The Talents table, indexed by the type that the caller
 * passes, selects the texts, column and value, so its order must match the caller's type numbers.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>What a talent gives now and at its next level, and which maid's level brings that.</summary>
public sealed class CellTipInfo : Behaviour
{
    const int NoTalentText = 31034, TitleText = 31035, NextText = 31033, UnlockedByText = 31042, AtTopText = 31043;
    const int LevelText = 47;

    // Per talent: its head text, its value text, its level column in base_maid_exp, and its value at a level.
    static readonly (int Head, int Value, string Column, Func<Base_maidTalent, int> Amount)[] Talents =
    [
        (31036, 31039, "goldlv=", row => row.gold),
        (31037, 31040, "giftlv=", row => row.gift),
        (31038, 31041, "boxlv=", row => row.box),
    ];

    [Wired] Text title;
    [Wired] Text info;

    Base_maidTalent? vo;

    public void setData(Base_maidTalent? talent, int type, string name)
    {
        // Without a talent row only a system message appears, and the panel is left as it was.
        if (talent is null)
        {
            DataPort.tip.ViewSysText(NoTalentText);
            return;
        }

        vo = talent;
        title.Value = Language.Get(TitleText);
        var next = Db.First<Base_maidTalent>($"lv={talent.lv + 1}");
        Object.SetActive(true);
        if (type < 0 || type >= Talents.Length)
            return;

        var (head, value, column, amount) = Talents[type];
        var text = Language.Get(head) + Func.Bare(talent.lv) + "\n" + Language.Get(value, Func.Obj2StringNumber(amount(talent)));
        // The column text ends in "=", so gold at talent level 2 asks for "goldlv=3".
        var unlocking = next is null ? null : Db.First<Base_maidExp>(column + (talent.lv + 1));
        // Both rows are needed: a next talent level that no maid level grants is shown as the top.
        if (next is not null && unlocking is not null)
        {
            text += "\n" + Language.Get(NextText) + "\n" + Language.Get(value, Func.Obj2StringNumber(amount(next)));
            if (Db.First<Base_maid>($"id={unlocking.mid}") is { } maid)
                text += "\n" + Marks.Aside("", Marks.Labelled(Language.Get(UnlockedByText), maid.name + " " + Language.Get(LevelText) + Func.Obj2StringNumber(unlocking.lv))).TrimStart();
        }
        else
        {
            text += "\n（" + Language.Get(AtTopText) + "）";
        }

        info.Value = text;
    }

    [Handler]
    public void onClick() => Object.SetActive(false);
}
