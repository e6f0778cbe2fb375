namespace Tessaly.Client.Features.Shop;

/// <summary>What the limited-gift view is opened with: nothing.</summary>
public sealed record LimitGiftVo;

public sealed record LimitGiftPageCellVo(User_charge_gift user_data);

public sealed record LimitGiftPanelVo(User_charge_gift ucg);

public sealed record LimitGiftCellVo(string award);

/// <summary>The gift whose purchase is under way; -1 before one starts.</summary>
public sealed class LimitGiftOrderInfo
{
    public int gtype { get; set; } = -1;
    public int gid { get; set; } = -1;
}

/// <summary>The keys of a gift's text style.</summary>
public static class LimitGiftText
{
    public const string TXT_STYLE = "txtStyle";
    public const string COLOR_TEXT_TITLE = "titleColor";
    public const string COLOR_SHADOW_TITLE = "titleSColor";
    public const string COLOR_OUTLINE_TITLE = "titleOColor";
    public const string COLOR_TEXT_TIME = "timeColor";
    public const string COLOR_SHADOW_TIME = "timeSColor";
}

/// <summary>The text styles of the three arts of a gift, for a gift that brings none of its own.</summary>
public static class LimitGiftTextDefultStyle
{
    public static readonly string[] DATA =
    [
        """{"txtStyle":{"titleColor":"0xF9E801FF","titleSColor":"0x0B144E7F","titleOColor":"0x184687FF","timeColor":"0x0A008AD2","timeSColor":"0x000E417F"}}""",
        """{"txtStyle":{"titleColor":"F9E801FF","titleSColor":"0B144E7F","titleOColor":"451887FF","timeColor":"66008AD2","timeSColor":"8801697F"}}""",
        """{"txtStyle":{"titleColor":"0xF9E801FF","titleSColor":"0x4E230B7F","titleOColor":"0x7D2C00FF","timeColor":"0x8A3600D2","timeSColor":"0x411F007F"}}""",
    ];

    /// <summary>The style of an art: one that is not a number takes the first, one past the last the last, and a negative one the first.</summary>
    public static JsonValue Of(string pic) =>
        JsonValue.Parse(DATA[Math.Clamp(int.TryParse(pic, out var number) ? number : 0, 0, DATA.Length - 1)]);
}
