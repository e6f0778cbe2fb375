/*
 * Supplies PicturePanel with the state, texts and requests of the puzzle, read from the shared
 * PuzzlePort, and runs a countdown. OnCreate finds the activity's row, subscribes to the port and
 * asks the server for the puzzle; the reply sets the end time, starts a one-second tick and
 * redraws. Later changes arrive through the port's event, which OnRemoved must release because the
 * panel does not own the port.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>The activity hub's picture puzzle: its pieces are the player's puzzle record, its texts the puzzle's rows.</summary>
public sealed class ActivityPanelPicture : PicturePanel
{
    const int PictureActivity = 18;
    const int TimeLeftText = 34067;

    [Wired] Text txtTime;

    public Base_activity? baseActiv { get; private set; }

    public long activityTimeE { get; private set; }

    public long timeEnd { get; private set; }

    static PuzzlePort Port => DataPort.puzzle;

    protected override bool HasRecord => Port.UserPuzzle is not null;

    protected override IReadOnlyList<string> States => Port.UserPuzzle?.status ?? [];

    protected override bool IsHeroTaken => Port.UserPuzzle?.isGet == 1;

    protected override int HeroId => DataPort.BaseInit?.puzzle ?? 0;

    protected override string InfoOf(int piece) => Port.GetBaseBuyIndex(piece)?.info ?? "";

    protected override string AwardOf(int piece) => Port.GetBaseBuyIndex(piece)?.award ?? "";

    protected override void OnCreate()
    {
        base.OnCreate();
        baseActiv = DataPort.activity.baseActivList.Find(activity => activity.id == PictureActivity);
        if (baseActiv is null)
        {
            DataPort.tip.ViewSysText(MissingText);
            // Leaving here means no subscription and no request; the unsubscribing in OnRemoved
            // then does nothing.
            Object.Destroy();
            return;
        }

        Port.onValueChanged += Redraw;
        txtTime.Value = "";
        SocketController.api("Puzzle.init", [], reply => this.Alive()?.Initialised(reply));
    }

    protected override void OnRemoved()
    {
        Port.onValueChanged -= Redraw;
        CancelCalls();
    }

    void Redraw(User_puzzle _) => updataUI();

    void Initialised(JsonValue reply)
    {
        if (reply.Has("puzzleTime"))
            activityTimeE = reply.Long("puzzleTime");
        timeEnd = activityTimeE - Now;
        PictureTime();
        CallRepeating(1, 1, PictureTime);
        updataUI();
    }

    public void PictureTime()
    {
        // Also covers a reply without puzzleTime: the end stays at its initial 0 and the text
        // stays blank.
        if (activityTimeE < Now)
            return;

        timeEnd = activityTimeE - Now;
        // With an end of 100, Now at 99 shows one second left and Now at 100 blanks the text.
        txtTime.Value = activityTimeE == Now ? "" : Language.Get(TimeLeftText) + Func.dateFormat("h:m:s", timeEnd);
    }

    /// <summary>
    /// Pieces count from 0 here but from 1 in the request: piece 0 goes out as num 1.
    /// </summary>
    protected override void SendPiece(int piece, Action<JsonValue> answered) =>
        SocketController.api("Puzzle.update_Puzzle", new() { ["num"] = piece + 1 }, answered);

    protected override void SendHero(Action<JsonValue> answered) => SocketController.api("Puzzle.award_Puzzle", [], answered);

    protected override void AfterClaim()
    {
        DataPort.redMessage.UpdateMessageByName("activity/new/puzzle");
        DataPort.redMessage.UpdateMessageByName("activity/new");
    }
}
