/*
 * Checks the text formats and rules behind the shared town: walking records, event messages, the
 * draw of rabbits and the presence of NPCs. Walking records are tested both ways, read from a
 * message and written for sending, and the event messages are judged by what they leave in the
 * chest port and a static buyer name.
 */
using Tessaly.Client.Features.Plans;

namespace Tessaly.Client.Tests;

public sealed class TownRulesTests : ClientTest
{
    /// <summary>
    /// The eighth field, 5, is the code for the model Elsa_2. Spaces vanish from numbers but stay
    /// inside a name. Two fields are read as a uid with a command; a movement record with too few
    /// fields or a coordinate that is no finite number yields nothing, not even its uid.
    /// </summary>
    [Theory]
    [InlineData("7|2|1.5|0|-3|102|Moth|5|Ann||12", "7", "Elsa_2", "Ann", null)]
    [InlineData("7 | 2|1. 5|0|-3|102|Moth| 5 | Trainee warrior ||12", "7", "Elsa_2", "Trainee warrior", null)]
    [InlineData("7|2|1.5|0|-3||", "7", null, null, null)]
    [InlineData("7|C4", "7", null, null, "C4")]
    [InlineData("7|2|1.5|0|-3|", null, null, null, null)]
    [InlineData("7|2|x|0|-3||", null, null, null, null)]
    [InlineData("7|2|NaN|0|-3||", null, null, null, null)]
    [InlineData(" ", null, null, null, null)]
    public void Records_are_read_or_ignored(string record, string? uid, string? model, string? name, string? action)
    {
        var data = WalkData.FromMSG(record);
        Assert.Equal((uid, model, name, action), (data.uid, data.pet, data.name, data.cmd));
    }

    [Fact]
    public void A_move_is_sent_in_its_shortest_form()
    {
        var user = DataPort.user.data;
        (ControllerScene.roomId, user.ride, user.dress, user.pet) = (2, "102", "Moth", "4");
        var move = new WalkData { position = new(12.46f, -0.01f, -3.04f) };
        // Coordinates are rounded to one decimal, and -0.01 must come out as 0, not as -0.
        Assert.Equal("2|12.5|0|-3|102|Moth|4", move.ToJsonValue(JsonValue.NewObject()).Text("d"));
    }

    /// <summary>
    /// Messages are parted by ^. One that cannot be read, such as E@12x, ends the run, so the R3
    /// after it sets nothing; R3@Ann without a time still names the buyer. The last case needs
    /// times wider than 32 bits.
    /// </summary>
    [Theory]
    [InlineData("E@12", 12, 0, "")]
    [InlineData("R3@Ann|99", 0, 99, "Ann")]
    [InlineData("E@12x^R3@Ann|99", 0, 0, "")]
    [InlineData("L@^E@12", 0, 0, "")]
    [InlineData("L@5^E@12", 12, 0, "")]
    [InlineData("B@7|C4xE@3R3@Bo|5", 0, 0, "")]
    [InlineData("R3@Ann", 0, 0, "Ann")]
    [InlineData("E@2300000000^R3@Ann|2300000600", 2_300_000_000, 2_300_000_600, "Ann")]
    public void Town_messages_act_on_their_tags_in_order_and_stop_at_what_cannot_be_read(
        string text, long chestsEnd, long bigChestsEnd, string buyer)
    {
        // The name is static and would otherwise carry over from the case before.
        GulfTreasure.tipR3Name = "";
        var roles = new RemoteRoleManager(new SceneObject("Players").Add<RemoteRoleCreater>());
        new TownEvents(text).Apply(roles);
        Assert.Equal((chestsEnd, bigChestsEnd, buyer), (DataPort.chest.chestET, DataPort.chest.buyChestET, GulfTreasure.tipR3Name));
    }

    [Fact]
    public void A_warren_draws_each_rabbit_at_most_once_and_puts_them_all_back()
    {
        List<int> source = [0, 1, 2, 3, 4], dest = [];
        RandomOutRabbit.MakeNumInList(3, source, dest);
        var drawn = RandomOutRabbit.ListString(dest);
        Assert.Matches(@"^(\d ){3}$", drawn);
        // What was drawn and what is left together must be the five numbers again, so none was
        // copied or lost.
        Assert.Equal("0 1 2 3 4 ", RandomOutRabbit.ListString([.. source.Concat(dest).Order()]));

        // Nine is more than the two numbers left in source; the request must neither fail nor make
        // any up.
        RandomOutRabbit.MakeNumInList(9, source, dest);
        RandomOutRabbit.ReleaseInList(source, dest);
        Assert.Equal(("", 5), (RandomOutRabbit.ListString(dest), source.Distinct().Count()));
    }

    /// <summary>
    /// Under rule 3 the NPC is present at mission 100 with status 0, gone once that status is 1,
    /// and back at mission 105 with status 1. Rule 1 brings it in after mission 100.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 0, false)]
    [InlineData(1, 101, 0, true)]
    [InlineData(2, 100, 1, true)]
    [InlineData(2, 105, 1, false)]
    [InlineData(2, 106, 0, true)]
    [InlineData(3, 100, 0, true)]
    [InlineData(3, 100, 1, false)]
    [InlineData(3, 103, 1, false)]
    [InlineData(3, 105, 0, false)]
    [InlineData(3, 105, 1, true)]
    public void NPCs_come_and_go_with_the_story(int rule, int mid, int status, bool isInTown)
    {
        var need = JsonValue.Parse("""{"mission":100,"missionH":100,"missionS":105}""");
        Assert.Equal(isInTown, NPCCtrl.IsInTown(rule, need, new() { mid = mid, status = status }));
    }
}
