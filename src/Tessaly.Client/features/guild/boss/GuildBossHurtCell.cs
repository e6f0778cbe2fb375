/*
 * Draws one row of the damage ranking and decides whether it offers a reminder. The row's hitBoss
 * steers the button: -1 hides it, 0 lets OnClickRemind ask the server, and above 0 greys it and
 * answers a press with a text.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>A row of the boss's damage ranking; an officer may remind a member who has not fought it yet.</summary>
public sealed class GuildBossHurtCell : Behaviour
{
    const int UnrankedText = 23268, RemindedText = 23269, RemindSentText = 23270;

    [Wired] Text txtRankNum, txtName, txtHurtScore;
    [Wired] Image imgBg;
    [Wired] Sprite[] sprBg = [];
    [Wired] Button btnRemind;

    public User_guild_boss? userGuildBoss { get; private set; }
    public int index { get; private set; }

    public void SetContent(User_guild_boss row, int index)
    {
        (userGuildBoss, this.index) = (row, index);
        txtRankNum.Value = row.rank == 0 ? Language.Get(UnrankedText) : Func.Obj2StringNumber(row.rank);
        txtName.Value = row.name;
        txtHurtScore.Value = Func.ServerFigure(row.count);
        // The backgrounds repeat down the list: with two sprites, rows 0, 1 and 2 get sprites 0, 1
        // and 0.
        if (sprBg.Length > 0)
            imgBg.Sprite = sprBg[index % sprBg.Length];

        // The button needs another player's row, a damage of exactly the text "0", a duty above 0
        // for the player, and a hitBoss other than -1.
        var mayRemind = row.uid != DataPort.user.data.uid && row.count == "0" && DataPort.guild.GetMyMember() is { duty: > 0 }
            && row.hitBoss != -1;
        btnRemind.Object.visableScale(mayRemind);
        if (mayRemind)
            Func.SetGrey(btnRemind.Object, row.hitBoss > 0);
    }

    [Handler]
    public void OnClickRemind()
    {
        if (userGuildBoss is not { } row)
            return;

        if (row.hitBoss > 0)
        {
            DataPort.tip.ViewSysText(RemindedText);
            return;
        }

        SocketController.api("GuildBoss.remind", new() { ["fid"] = row.uid }, _ =>
        {
            // Marked before SetContent, which reads hitBoss to grey the button.
            row.hitBoss = 1;
            this.Alive()?.SetContent(row, index);
            DataPort.tip.ViewSysText(RemindSentText);
        });
    }
}
