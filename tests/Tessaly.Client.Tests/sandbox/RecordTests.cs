/*
 * Checks which rows of a player's tables a reply brings to the client, and what is kept when a
 * command saves partway through. Most steps change records through OnServer, then read one key
 * from the reply to World.hello. A reply uses up the news it tells, so the order of the News calls
 * matters. TestPebble sends single rows, TestShelf its whole list.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

public sealed class RecordTests : SandboxTest
{
    public RecordTests() => LogIn();

    [Fact]
    public void A_reply_carries_the_rows_that_were_added_changed_or_removed_since_the_last()
    {
        OnServer(player => Array.ForEach([1, 2, 3], count => player.Add(new TestPebble { Num = count })));
        Assert.Equal("1:1 2:2 3:3", News("test_pebble"));
        Assert.Null(News("test_pebble"));

        OnServer(player =>
        {
            player.Get<TestPebble>(1).Secret = 9;
            player.Get<TestPebble>(2).Num = 20;
            player.Remove(player.Get<TestPebble>(3));
            player.Remove(player.Add(new TestPebble { Num = 4 }));
        });
        // Pebble 1 changed only in its secret, so it is no news; 3 is told by TellRemoval with num
        // 0; 4 came and went between two replies and goes unmentioned, though its id stays spent,
        // as 5:5 below shows.
        Assert.Equal("2:20 3:0", News("test_pebble"));

        OnServer(player => player.Add(new TestPebble { Num = 5 }));
        Assert.Equal("5:5", News("test_pebble"));
    }

    [Fact]
    public void A_list_that_the_client_replaces_goes_out_whole()
    {
        OnServer(player => Array.ForEach([1, 2], count => player.Add(new TestShelf { Num = count })));
        News("test_shelf");
        OnServer(player => player.Get<TestShelf>(1).Num = 7);
        Assert.Equal("1:7 2:2", News("test_shelf"));

        OnServer(player => player.RemoveAll<TestShelf>());
        // An emptied list still travels, as a key without rows; null would mean that the reply
        // said nothing of it.
        Assert.Equal("", News("test_shelf"));
    }

    [Fact]
    public void A_table_asked_for_comes_again_but_without_its_secrets()
    {
        OnServer(player => player.Add(new TestPebble { Id = 40, Marks = [1, 0], Secret = 9 }));
        News("test_pebble");

        SocketController.AddGetDbData("test_pebble");
        var row = Assert.Single(Send("World.hello")["test_pebble"]);
        Assert.Equal($$"""{"num":0,"marks":"1,0","id":40,"uid":{{UserVO.uid}}}""", row.ToJson());
        Assert.Equal(9, OnServer(player => player.Get<TestPebble>(40).Secret));
    }

    [Fact]
    public void What_a_command_does_after_saving_is_saved_with_it()
    {
        OnServer(player => Array.ForEach([1, 2, 3], count => player.Add(new TestPebble { Num = count })));
        OnServer(player =>
        {
            player.Get<TestPebble>(1).Num = 10;
            player.Save();
            player.Get<TestPebble>(1).Num = 1;
            player.Get<TestPebble>(2).Num = 20;
            player.Save();
            // A new pebble takes the id of the removed one between two saves, so id 2 must end
            // with 200, not with the 20 saved before.
            player.Remove(player.Get<TestPebble>(2));
            player.Add(new TestPebble { Id = 2, Num = 200 });
            player.Save();
            player.Remove(player.Get<TestPebble>(3));
            // No Save follows: the change to 40, made after Add, must still be kept when the
            // command ends.
            player.Add(new TestPebble { Num = 4 }).Num = 40;
        });

        var saved = OnServer(player => player.All<TestPebble>().Select(pebble => $"{pebble.Id}:{pebble.Num}").ToList());
        Assert.Equal("1:1 2:200 4:40", string.Join(' ', saved));
    }

    string? News(string key) =>
        Send("World.hello").Get(key) is { } rows ? string.Join(' ', rows.Select(row => $"{row["id"]}:{row["num"]}")) : null;

    [ReplyKey("test_pebble", AtLogin = false)]
    sealed record TestPebble : ListRecord
    {
        public int Num { get; set; }
        [CommaText, Cap(10)] public List<int> Marks { get; set; } = [];
        [ServerOnly] public int Secret { get; set; }

        /// <summary>
        /// The client hears of a removal as a row with num 0, made as a copy so that the removed
        /// record itself is unchanged.
        /// </summary>
        protected internal override void TellRemoval(Reply reply) => reply.AddRow("test_pebble", this with { Num = 0 });
    }

    [ReplyKey("test_shelf", Sends = Sending.WholeList, AtLogin = false)]
    sealed record TestShelf : ListRecord
    {
        public int Num { get; set; }
    }
}
