/*
 * Shows one member of a guild-fight result and lets the player send a fellow member a thumbs-up.
 * GuildFightPanelEnd fills the cell through setData, which stores its arguments and calls updataUI
 * to set the button, side colour, texts and hero. onClickGood tests the allowance again before it
 * asks the server, and on the reply calls toOpen on the guild-fight list.
 */
namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>A member in the results: place, score, record and hero, and for a fellow member the thumbs-up button.</summary>
public sealed class GuildFightMenberShowCell : Behaviour
{
    const int ScoreText = 23231, SelfText = 23232, NoneLeftText = 23233, GivenText = 23234;

    [Wired] SceneObject bgBlue, bgRed;
    [Wired] Text txtName, txtFightNum, txtRank, txtScore;
    [Wired] GuildFightPetCell iconParent;
    [Wired] Image imgRankBG;
    [Wired] Button goodBtn;

    public User_guild_member? data { get; private set; }
    public bool isMy { get; private set; }
    public int rank { get; private set; }
    public bool isWin { get; private set; }
    public Base_vip? vip { get; private set; }
    public JsonValue? iconData { get; private set; }

    bool IsMe => data?.uid == DataPort.user.data.uid;

    static int ThumbsGiven => DataPort.guild.GetMyMember()?.num ?? 0;

    public void setData(User_guild_member member, bool isMy, int rank, bool isWin, JsonValue? iconData)
    {
        (data, this.isMy, this.rank, this.isWin, this.iconData) = (member, isMy, rank, isWin, iconData);
        // Kept once found; a null is looked up again on the next setData.
        vip ??= DataPort.vip.SelectFirstBase(DataPort.user.data.vip);
        updataUI();
    }

    public void updataUI()
    {
        if (data is not { } member)
            return;

        goodBtn.Object.visableScale(isMy && !IsMe);
        if (isMy && !IsMe)
        {
            // Needs a thumbs-up left and a member who has none from the player yet. With an
            // allowance of 3 and 2 given, 2 < 3 passes; without a VIP row the allowance is 0 and
            // the button stays unusable.
            var mayGive = ThumbsGiven < (vip?.thumbs ?? 0) && !member.thumbs.ToArray().Contains($"{DataPort.user.data.uid}");
            goodBtn.SetUsable(mayGive);
        }

        bgBlue.visableScale(isMy);
        bgRed.visableScale(!isMy);
        txtName.Value = member.name;
        txtScore.Value = Language.Get(ScoreText) + "\n" + Func.Obj2StringNumber(member.scoreShow);
        // A score of "3,1" is shown as "3/1".
        txtFightNum.Value = member.score.Replace(',', '/');
        txtRank.Value = Func.Obj2StringNumber(rank);
        imgRankBG.Object.visableScale(rank == 1);
        // Set on each redraw of a first place: coloured for the winning side, grey for the other.
        if (rank == 1)
            Func.SetGrey(imgRankBG.Object, !isWin);

        // A member whom the results bring no hero for shows none, rather than the hero of whoever had the cell before.
        if (iconData is { } icon)
            iconParent.setData(icon.Int("pid"), icon.Int("lv"), icon.Int("grow"), -1);
        else
            iconParent.Clear();
    }

    [Handler]
    public void onClickGood()
    {
        if (IsMe)
        {
            DataPort.tip.ViewSysText(SelfText);
            return;
        }

        // Equal counts as used up, so 3 given of 3 stops here and no request is sent.
        if (data is not { } member || ThumbsGiven >= (DataPort.vip.SelectFirstBase(DataPort.user.data.vip)?.thumbs ?? 0))
        {
            DataPort.tip.ViewSysText(NoneLeftText);
            return;
        }

        SocketController.api("GuildFight.thumbs", new() { ["eid"] = member.uid }, _ =>
        {
            DataPort.tip.ViewSysText(GivenText);
            GuildFightList.instance?.toOpen();
        });
    }
}
