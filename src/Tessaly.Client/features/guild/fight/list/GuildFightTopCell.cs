namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>One of the two guilds at the head of the guild-fight screen: its emblem, name and level.</summary>
public sealed class GuildFightTopCell : Behaviour
{
    const int LevelText = 47;

    [Wired] Guild_IconCell img;
    [Wired] Text txtName, txtInfo;

    bool isAwake = true;

    public User_guild? data { get; private set; }

    public void setData(User_guild? guild)
    {
        data = guild;
        if (!isAwake)
            updataUI();
    }

    public void updataUI()
    {
        if (data is not { } guild)
            return;

        txtName.Value = guild.name;
        txtInfo.Value = Language.Get(LevelText) + Func.Obj2StringNumber(guild.lv);
        img.setData(guild.iconid);
    }

    protected override void OnFirstFrame()
    {
        updataUI();
        isAwake = false;
    }
}
