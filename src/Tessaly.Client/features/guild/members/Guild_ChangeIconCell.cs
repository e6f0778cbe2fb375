namespace Tessaly.Client.Features.Guild;

/// <summary>One emblem of the grid: its frame, its line, the mark of the choice, and whether the guild has opened it.</summary>
public sealed class Guild_ChangeIconCell : Behaviour
{
    [Wired] Image cellParent, imgQuality, iconTick;
    [Wired] Sprite[] qualitySprite = [];
    [Wired] SceneObject selectFx, noObj;
    [Wired] Control btn;
    [Wired] Text txt_info;

    Base_guildIcon? vo;
    int selectID;
    Action<int>? clickCB;
    bool isAwake = true;

    /// <summary>
    /// Whether the player's guild, or a guild yet to be founded, may wear an emblem. A guild that the player has left stays
    /// in the port until it is dissolved, so the own member row says whether the player is still in it.
    /// </summary>
    public static bool IsAvailable(Base_guildIcon icon)
    {
        if (DataPort.guild.userGuild is not { } guild || DataPort.guild.GetMyMember() is not { gid: not 0 })
            return icon is { type: 0, lv: 1 };

        return icon.type == 0 ? guild.lv >= icon.lv : guild.GetUserGuildScience(icon.type) is { } science && science.lv >= icon.lv;
    }

    /// <summary>The emblem shown.</summary>
    public Base_guildIcon? Row => vo;

    public void setData(Base_guildIcon row, int selected, Action<int>? onClick)
    {
        (vo, selectID, clickCB) = (row, selected, onClick);
        if (!isAwake)
            Draw();
    }

    [Handler]
    public void OnClickThis()
    {
        if (vo is { } row)
            clickCB?.Invoke(row.id);
    }

    protected override void OnFirstFrame()
    {
        Draw();
        isAwake = false;
    }

    void Draw()
    {
        if (vo is not { } row)
            return;

        txt_info.Value = row.info;
        var chosen = row.id == selectID;
        selectFx.SetActive(chosen);
        iconTick.Object.SetActive(chosen);
        var available = IsAvailable(row);
        btn.Interactable = available;
        noObj.SetActive(!available);
        Guild_IconCell.Draw(row, cellParent, imgQuality, qualitySprite);
    }
}
