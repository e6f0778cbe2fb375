namespace Tessaly.Client.Features.Cards;

/// <summary>The pages, timings and sizes of the title screen.</summary>
public static class TitleConst
{
    /// <summary>Seconds to the first refresh of the countdowns, and between refreshes.</summary>
    public const float FRESH_TIME = 1, REPEAT_TIME = 1;

    public const int CELL_HEIGHT = 167;
    public const string PAGE_NORMAL = "normal", PAGE_SPECIAL = "special", PAGE_FLOWER = "flower";

    /// <summary>The scale of a figure shown without and with a mount.</summary>
    public const int RIDE_NON = 65, RIDE = 50;

    /// <summary>The page's number, which is also the type of the titles it lists.</summary>
    public static int GetType(string page) => page switch
    {
        PAGE_SPECIAL => Port_Title.SpecialType,
        PAGE_FLOWER => Port_Title.FlowerType,
        _ => Port_Title.NormalType,
    };
}

/// <summary>Where the texts of a title row stand.</summary>
public static class TitleMessageCellConst
{
    public const float NORMAL_TEXT_START_X = 31, PRO_STARTVX = -219.8f, INFO_STARTVX = -219.8f, CELL_WIDTH = 618;

    /// <summary>The texts of a row without an icon.</summary>
    public const float NO_ICON_X = -278;
}
