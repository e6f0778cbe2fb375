namespace Tessaly.Client.Features.Guild;

/// <summary>A guild's emblem in the frame of its quality, drawn from its row in the table of emblems.</summary>
public sealed class Guild_IconCell : Behaviour
{
    [Wired] Image cellParent, imgQuality;
    [Wired] Sprite[] qualitySprite = [];

    Base_guildIcon? vo;

    /// <summary>An id without a row leaves the emblem as it was.</summary>
    public void setData(int iconId)
    {
        vo = Db.First<Base_guildIcon>($"id={iconId}") ?? vo;
        Draw();
    }

    public void setData(Base_guildIcon row)
    {
        vo = row;
        Draw();
    }

    /// <summary>Puts an emblem and its frame into two images; the choice grid draws its cells the same way.</summary>
    public static void Draw(Base_guildIcon row, Image icon, Image frame, Sprite[] frames)
    {
        if (frames.ElementAtOrDefault(row.quality) is { } sprite)
            frame.Sprite = sprite;

        DataPort.func.IconGuild(icon, row.urlPic);
    }

    void Draw()
    {
        if (vo is { } row)
            Draw(row, cellParent, imgQuality, qualitySprite);
    }
}
