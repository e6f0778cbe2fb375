/*
 * Checks what the client's chat, friend and mail ports keep of the JSON that the server sends.
 * Received delivers a single chat message on a named channel, while Apply takes a whole reply and
 * hands its parts to the ports. Tests then read the static ports, or count the events they raise.
 * The friend and gift tests share the data of LoadNotices and must load it before they change it.
 */
namespace Tessaly.Client.Tests;

public class SocialPortTests : PortTest
{
    static SocialBLL Social => DataPort.social;

    /// <summary>
    /// The sender's text is name, time, uid, picture and VIP level, and a name may itself hold
    /// commas, so fields cannot be counted from the start: in the second row the uid is the fifth.
    /// A VIP level that is no number gives 0, and a text of another shape gives an empty uid.
    /// </summary>
    [Theory]
    [InlineData("Ann,12:00,7,p_1001:0,3,Ann", "7", 3)]
    [InlineData("A,n,n,12:00,7,p_1001_2:0,3,A,n,n", "7", 3)]
    [InlineData("Ann,12:00,7,p_1001:0,high", "7", 0)]
    [InlineData("[12:00] Ann,7", "", 0)]
    public void ASenderIsFoundWhateverTheName(string name, string uid, int vip) =>
        Assert.Equal((uid, vip), (ChatSender.Parse(name).Uid, ChatSender.Parse(name).Vip));

    /// <summary>
    /// In the third row, taking out the inner tag leaves a new one, "&lt;size=90&gt;", which must
    /// go as well, so one pass is not enough. In the second row only the closing tag goes, whatever
    /// its case. Colour tags stay.
    /// </summary>
    [Theory]
    [InlineData("<size=90>LOUD</size> hi", "LOUD hi")]
    [InlineData("<SIZE = 90 >big</Size>", "<SIZE = 90 >big")]
    [InlineData("<si<size=1>ze=90>x", "x")]
    [InlineData("<color=#f00>red</color>", "<color=#f00>red</color>")]
    public void WhatOthersWriteChangesNoSize(string written, string kept) => Assert.Equal(kept, ChatText.Heard(written));

    [Fact]
    public void WhatOthersWriteIsCutWithAMarkBeyondTwiceTheLongestThatTheGameTakes()
    {
        var longest = new string('a', ChatText.LongestHeard);
        Assert.Equal(longest, ChatText.Heard(longest));
        Assert.Equal(longest + ChatText.CutMark, ChatText.Heard(longest + "b"));
        // The text is one unit over the limit, because the emoji takes two. A cut at the limit
        // would split it in half, so the whole emoji is dropped and one unit fewer is kept.
        Assert.Equal(longest[1..] + ChatText.CutMark, ChatText.Heard(longest[1..] + "😀"));

        // The same long message goes through world, guild and private chat, since each builds its
        // record separately and each must cut it.
        var huge = new string('w', 400_000);
        DataPort.chat.Received("worldChat", Json($"{{'name':'A,12:00,7,p_1:0,0','msg':'{huge}'}}"));
        DataPort.chat.Received("guildChat", Json($"{{'name':'A,12:00,7,p_1:0,0','msg':'{huge}','jump':'0'}}"));
        DataPort.chat.Received("privateChat", Json($@"{{'userName':'A','lv':'1','vip':'0','channel':'7','state':1,'pet':1,
            'Chat':{{'name':'A','msg':'{huge}','type':1,'channel':7,'uid':7,'time':1,'jump':0,'isread':false}}}}"));
        Assert.All(
            [DataPort.chat.worldChat[0].msg, DataPort.chat.guildChat[0].msg, DataPort.chat.ListChatUserPrivate[0].chatData[0].msg],
            msg => Assert.Equal(new string('w', ChatText.LongestHeard) + ChatText.CutMark, msg));
    }

    [Fact]
    public void ABlockedPlayerIsHeardOnlyThroughAHorn()
    {
        Social.AddBlackFriend(Json("{'fid':7}"));
        // The name holds a comma, so the block works only if the uid 7 is still found behind it.
        DataPort.chat.Received("worldChat", Json("{'name':'A,b,12:00,7,p_1:0,0','msg':'psst'}"));
        DataPort.chat.Received("worldChat", Json("{'name':'A,12:00,7,p_1:0,0','msg':'toot','horn':1}"));
        Assert.Equal("toot", Assert.Single(DataPort.chat.worldChat).msg);
    }

    [Fact]
    public void AConversationKeepsItsLatestMessagesInOrder()
    {
        // The messages arrive newest first, so both the order and the choice of what to drop must
        // go by time and not by arrival. Of 25 the latest 19 stay, times 7 to 25.
        foreach (var time in Enumerable.Range(1, 25).Reverse())
        {
            DataPort.chat.Received("privateChat", Json($@"{{'userName':'A','lv':'1','vip':'0','channel':'7','state':1,'pet':1,
                'Chat':{{'name':'A','msg':'hi','type':1,'channel':7,'uid':7,'time':{time},'jump':0,'isread':false}}}}"));
        }

        var partner = Assert.Single(DataPort.chat.ListChatUserPrivate);
        Assert.Equal(Enumerable.Range(7, 19).Select(time => (long)time), partner.chatData.Select(message => message.chatTime));
        // The partner's messages came unread and raise the red mark; UpdateRead takes it away.
        Assert.True(partner.CheckShowRed());
        partner.UpdateRead();
        Assert.False(partner.CheckShowRed());
    }

    [Fact]
    public void ChannelsKeepTheirNewestMessagesAndDiceRollsShowInBlue()
    {
        foreach (var number in Enumerable.Range(1, 51))
        {
            DataPort.chat.Received("worldChat", Json($"{{'name':'A','msg':'{number}'}}"));
            DataPort.chat.Received("sysChat", Json($"{{'msg':'{number}'}}"));
        }

        var chat = DataPort.chat;
        // Of 51 messages world chat keeps 50, so the oldest left is "2"; system chat keeps 20,
        // from "32" to "51".
        Assert.Equal(("2", 50, "32", 20), (chat.worldChat[0].msg, chat.worldChat.Count, chat.sysChat[0].msg, chat.sysChat.Count));

        var heard = new List<string>();
        chat.MyReceived += heard.Add;
        // Type 1 marks a dice roll, whose number is wrapped in blue. The numbers come as text here
        // and as numbers in the next message, and both must be read.
        Apply("{'user_chat_guild':{'name':'G','msg':'6','jump':'0','type':'1'}}");
        chat.Received("guildChat", Json("{'name':'G','msg':'hi','jump':2,'type':0}"));
        Assert.Equal([("<color=#0000ff>6</color>", 0), ("hi", 2)], chat.guildChat.Select(message => (message.msg, message.jump)));
        // Two guild messages arrived after the handler was added, but the event was raised only
        // once.
        Assert.Equal(["guildChat"], heard);
    }

    [Fact]
    public void TheListOfPrivateChannelsCountsWhatPartnersWrote()
    {
        DataPort.chat.SetPrivate(Json(@"[{'userName':'A','lv':'1','vip':'0','channel':'7','state':'1','pet':1,'Chat':[
            {'name':'A','msg':'mine','type':'0','channel':'7'},{'name':'A','msg':'yours','type':'1','channel':'7'},
            {'name':'A','msg':'mine again','type':'0','channel':'7','uid':'12','time':'5','jump':'1','isread':true}]}]"));
        Assert.Equal((2, 3, true), (DataPort.chat.privateNum, DataPort.chat.privateChat["7"].Count, DataPort.chat.isShowRed()));
        // The message was sent with a uid, time, jump and read mark, yet equals a record built
        // without them.
        Assert.Equal(new ChatData("A", "mine again", ChatMsgType.MyMsg, "7"), DataPort.chat.privateChat["7"][^1]);

        // Removing the channel must also clear its index, its count and the red mark, or the mark
        // would point at a conversation that is gone.
        DataPort.chat.removePrivateChat("7");
        Assert.Equal((0, false, false), (DataPort.chat.privateNum, DataPort.chat.privateIndex.Contains("7"), DataPort.chat.isShowRed()));
    }

    [Fact]
    public void FriendsAreSortedAndNoticesKnowTheirSenders()
    {
        LoadNotices();
        // The strongest comes first. Friends a and b are equal at 500, and b is expected ahead
        // although a was sent first.
        Assert.Equal(["c", "b", "a"], Social.Friends.Select(friend => friend.name));
        // The icon is the first number of the formation, or 0 if that is empty or missing. The
        // sender is found by matching fid with the uid in noticeInfo, and stays null if there is
        // no match.
        Assert.Equal([(1203, "Ann"), (0, null), (0, null)], Social.Action_Notice.Select(gift => (gift.iconId, gift.info?.name)));
    }

    [Fact]
    public void OnlyTheNamedNoticesAreDealtWith()
    {
        LoadNotices();
        // Notices are named by their own id, requests by the friend's fid. Friend 9 has no request
        // and is passed over.
        Social.DelNotice("1,2");
        Social.UpdateApplyNotice("7,9");
        Assert.Equal(3, Assert.Single(Social.Action_Notice).id);
        Assert.Equal([true, false], Social.ActionNoticeApply.Select(request => request.isGive));
    }

    /// <summary>
    /// The sum is one friend request, the gifts that can still be accepted, and two requests for
    /// gifts. Three gifts wait, so an allowance of 9 adds only 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1 + 0 + 2)]
    [InlineData(2, 1 + 2 + 2)]
    [InlineData(9, 1 + 3 + 2)]
    public void GiftsCountAsFarAsTheyCanBeAccepted(int accepts, int expected)
    {
        LoadNotices();
        Apply($"{{'user_social':{{'send_action':1,'accept_action':{accepts}}}}}");
        Assert.Equal(expected, Social.GetSocialNoticeNum());
    }

    [Fact]
    public void AMailTakesItsTextFromItsTemplateIfItHasOne()
    {
        // Mail 1 finds template 7 and takes its title and end time, so "Unused" is not shown. Mail
        // 2 names template 8, which does not exist, and keeps its own title and expiry.
        Apply(@"{'mailInfo':{'baselist':[{'id':7,'title':'Shared','content':'','prizes':'','time':0,'startlv':0,'endlv':0,
            'regtime_s':0,'regtime_e':0,'starttime':0,'endtime':'50'}],
            'list':[{'id':1,'mid':7,'title':'Unused'},{'id':2,'mid':8,'title':'Own','expirationTime':60}]}}");
        DataPort.mail.sortUserMailList();
        Assert.Equal([("Own", 60), ("Shared", 50)], DataPort.mail.user_mail.Select(mail => (mail.title, mail.endtime)));

        // An id that is no number is skipped without stopping the ids after it.
        DataPort.mail.UpdataStatus(["1", "x", "2"], User_mail.Claimed);
        Assert.False(DataPort.mail.Available());
    }

    [Fact]
    public void OnlyTheFirstLookAtTheMailboxAnnouncesMailNotSeenBefore()
    {
        var announced = 0;
        DataPort.mail.OnMailCheckNew += () => announced++;
        // Only the total is checked: five looks, among them an empty list, a bare object in place
        // of a list and a repeated id, raise the event once altogether.
        DataPort.mail.CheckForMail(Json("[]"), isLoginData: true);
        DataPort.mail.CheckForMail(Json("{'id':1}"), isLoginData: true);
        DataPort.mail.CheckForMail(Json("[{'id':1}]"), isLoginData: true);
        DataPort.mail.CheckForMail(Json("[{'id':2}]"), isLoginData: false);
        DataPort.mail.CheckForMail(Json("[{'id':2}]"), isLoginData: true);
        Assert.Equal(1, announced);
    }

    [Fact]
    public void TheMailboxHasOneWatcherWhereverItWasPut()
    {
        var own = new SceneObject("Watcher").Add<CheckForMailNew>();
        // A watcher already exists on another object, so none may be added to the singleton's; two
        // would both watch the mailbox.
        CheckForMailNew.AddCompAction();
        Assert.Same(own, CheckForMailNew.instance);
        Assert.Null(Singleton.Instance.Object.Get<CheckForMailNew>());

        // Destroyed at once, so that the next call finds no watcher and has to add one to the
        // singleton's object.
        own.Object.DestroyNow();
        CheckForMailNew.AddCompAction();
        Assert.Same(Singleton.Instance.Object.Get<CheckForMailNew>(), CheckForMailNew.instance);
    }

    /// <summary>
    /// Holds one friend request, sent as a bare object instead of a list, three gifts and two
    /// requests for gifts. The counts in the tests above rest on these numbers.
    /// </summary>
    static void LoadNotices() => Social.Get_cb(Json(@"{
        'friends':{'socialFriends':[{'name':'a','fight':500},{'name':'c','fight':900},{'name':'b','fight':500}]},
        'askForList':{'uApplyforNotice':{'id':1,'apply_id':4}},
        'actionNotice':{'noticeInfo':[{'uid':7,'name':'Ann'}],
            'uActionNotice':[{'id':1,'fid':7,'formation':'1203,0,0'},{'id':2,'formation':''},{'id':3}]},
        'actionApply':{'uActionApply':[{'fid':7},{'fid':8}]}}"));
}
