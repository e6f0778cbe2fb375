/*
 * Runs the client's timed requests against the sandbox server by letting time pass. The
 * constructor logs in and prepares a city and a main screen; each test then puts the client's
 * record, and where needed the server's, into a state that calls for a request, adds the component
 * and steps time with Pass or StepUntil. The bounds around each wait are what the tests pin down.
 */
namespace Tessaly.Client.Tests;

/// <summary>The requests that the client sends by itself while the player is in the city.</summary>
public class UpkeepTests : SandboxTest
{
    readonly SceneObject city;

    public UpkeepTests()
    {
        LogIn();
        city = new SceneObject("City");

        // On an object that is never activated, so that it wants none of its scene.
        var screen = new SceneObject("Main");
        screen.SetActive(false);
        MainController.instance = screen.Add<MainController>();
    }

    static User Me => DataPort.user.data;

    [Fact]
    public void Stamina_is_renewed_once_its_time_and_the_grace_have_passed()
    {
        // The renewal falls due exactly now, so the waits measure the grace alone: nothing after 9
        // seconds, one point after 16. Both sides get the same values, so they agree on when it is
        // due.
        var almostDue = (int)(Singleton.Instance.curServerTime - DataPort.BaseInit.renewActionTime);
        OnServer(player => (player.User.Action, player.User.ActionTime) = (3, almostDue));
        (Me.action, Me.actionTime) = (3, almostDue);
        RenewAction.AddCompAction();
        Pass(9);
        Assert.Equal(3, Me.action);
        Pass(7);
        Assert.Equal(4, Me.action);
    }

    [Fact]
    public void Entering_a_free_stamina_window_fetches_the_record_once()
    {
        var opening = JsonValue.Parse(DataPort.BaseInit.actionPro)["0"].Int("timeS");
        Singleton.Instance.curServerTime = Singleton.Instance.dayZero + opening + 10;
        DataPort.actionGet.userActivityAction ??= new() { status = ["0"] };
        ReNewBuyAction.AddBuyAction();
        var fetched = 0;
        // If the component were missing, no handler would be attached and the final count of 1
        // would fail.
        ReNewBuyAction.Instance?.OnServerCallBack += () => fetched++;
        Pass(4);
        Assert.Equal(0, fetched);
        Pass(10);
        Assert.Equal(1, fetched);
    }

    [Fact]
    public void A_power_that_the_server_does_not_know_is_sent()
    {
        // No computed power equals -1, so client and server both hold a value that differs from
        // the real one.
        OnServer(player => player.User.Fight = Me.fight = -1);
        UpDatePower.AddCompAction(city);
        Pass(1);
        StepUntil(() => OnServer(player => player.User.Fight) == User_pet.UserFightPower);
        Assert.Equal(User_pet.UserFightPower, Me.fight);
    }

    [Fact]
    public void A_change_soon_after_a_send_waits_until_two_minutes_have_passed()
    {
        OnServer(player => player.User.Fight = Me.fight = -1);
        UpDatePower.AddCompAction(city);
        StepUntil(() => OnServer(player => player.User.Fight) == User_pet.UserFightPower);
        var sent = Singleton.Instance.curServerTime;

        Pass(30);
        OnServer(player => player.User.Fight = Me.fight = -1);
        DataPort.pet.UpdateFightlv();
        Pass(1);
        Assert.True(UpDatePower.isUpdataFight);

        // The send has no reply to wait for: the client's side says when it leaves.
        for (var frame = 0; frame < 200 / Frame && UpDatePower.isUpdataFight; frame++)
            Pass(Frame);
        // Measured from the first send, not from the change 30 seconds later. The loop above gives
        // up after 200 seconds of play, so a send that never leaves fails here instead of hanging.
        Assert.InRange(Singleton.Instance.curServerTime - sent, 120, 130);
        StepUntil(() => OnServer(player => player.User.Fight) == User_pet.UserFightPower);
    }

    [Fact]
    public void The_bays_hours_are_asked_for_again_a_minute_after_an_answer_that_left_them_over()
    {
        var hours = DataPort.chest.userChestShow ?? throw new InvalidOperationException("The login brings the bay's hours.");
        Assert.True(hours.et > Singleton.Instance.curServerTime);

        // The client believes the hours over while the server's stand, so each answer brings nothing new.
        hours.et = (int)(Singleton.Instance.curServerTime - 1);
        GulfTreasureReNew.AddCompAction();
        var answers = 0;
        Singleton.Instance.Object.Get<GulfTreasureReNew>()?.OnActionCall = () => answers++;
        Pass(58);
        Assert.Equal(1, answers);
        Pass(4);
        Assert.Equal(2, answers);
    }
}
