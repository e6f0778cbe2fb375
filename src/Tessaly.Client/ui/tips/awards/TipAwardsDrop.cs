using Tessaly.Engine.Physics;

namespace Tessaly.Client.UI;

/// <summary>Throws rewards into the air. They land, lie for a moment and fly to their counters; then the view hides.</summary>
public sealed class TipAwardsDrop : UIViewController<TipAwardsDropVO>
{
    const float LaunchDelay = 0.2f;
    const float ArrivalDistance = 0.2f;

    // All three are indexed by kind.
    [Wired] SceneObject[] preDroppingObj;
    [Wired] SceneObject[] transDroppingTarget;
    [Wired] SceneObject[] transDroppingTargetMain;

    [Wired] SceneObject transGround;

    /// <summary>
    /// How many points of the screen a unit of the record's speeds stands for, whichever camera draws the view.
    /// </summary>
    [Wired] float pointsPerUnit = 32;

    SceneObject[]? curTransDroppingTarget;
    Routine? watcher;

    // The drops on their way, each with the icon cell that it carries, if any.
    readonly Dictionary<SceneObject, CommonCell?> inFlight = [];

    enum Kind { Coin, Spar, Stamina, Item }

    /// <summary>The drops that have been launched and have not arrived.</summary>
    public int flyingCount { get; private set; }

    bool isInDestroyRoutine => watcher is { IsDone: false };
    float Unit => pointsPerUnit * Object.WorldScale.Y;

    protected override void UpdateUI()
    {
        if (Data.transGround.Alive() is { } ground)
            transGround.Position = ground.Position;

        curTransDroppingTarget = Data.dropPosType switch
        {
            0 => transDroppingTarget,
            1 => transDroppingTargetMain,
            _ => curTransDroppingTarget ?? transDroppingTarget,
        };

        foreach (var award in Data.awards.ToArray().Select(entry => new CommonCellData(entry)))
        {
            var (kind, count) = DropsFor(award);
            flyingCount += count;
            for (var i = 0; i < count; i++)
                Run(DroppingRoutine(Data, kind, curTransDroppingTarget[(int)kind], award));
        }

        if (!isInDestroyRoutine)
            watcher = Run(DestroyRoutine());
    }

    // A drop cut off by a hide would lie about when the view opens again, and its arrival would be counted against new ones.
    protected override void OnAfterHide()
    {
        foreach (var (drop, cell) in inFlight)
        {
            cell?.Clear();
            drop.Get<FlyingObject>()?.DestroyBehaviour();
            ObjectPoolManager.Unspawn(drop);
        }

        inFlight.Clear();
        flyingCount = 0;
    }

    static (Kind Kind, int Count) DropsFor(CommonCellData award) => (award.originData as Base_item)?.id switch
    {
        null => (Kind.Item, 0),
        BaseIDSet.ITEM_GOLD => (Kind.Coin, Dice.Range(3, 5)),
        BaseIDSet.ITEM_SPAR => (Kind.Spar, Dice.Range(1, 3)),
        BaseIDSet.ITEM_ACTION => (Kind.Stamina, 1),
        _ => (Kind.Item, 1),
    };

    IEnumerable<Wait> DroppingRoutine(TipAwardsDropVO toss, Kind kind, SceneObject target, CommonCellData award)
    {
        var start = (toss.transSpawn.Alive() ?? Object).Position;
        yield return Wait.Seconds(LaunchDelay);

        var drop = ObjectPoolManager.Spawn(preDroppingObj[(int)kind], start, Quaternion.Identity);
        drop.SetParent(Object);
        (drop.Position, drop.LocalScale) = (start, Vector3.One);
        var cell = kind == Kind.Item ? CommonCell.Create(drop, award) : null;
        inFlight[drop] = cell;
        var body = drop.Require<Body>();
        Throw(body, toss);
        yield return Wait.Seconds(toss.flyingDelay);

        (body.IsKinematic, body.Velocity) = (true, default);
        drop.Add<FlyingObject>().Fly(target, toss.flyingSpeed * Unit, ArrivalDistance * Unit, () =>
        {
            cell?.Clear();
            inFlight.Remove(drop);
            flyingCount--;
        });
    }

    void Throw(Body body, TipAwardsDropVO toss)
    {
        var sideways = Dice.Range(toss.velocitySpawn / 10, toss.velocitySpawn) * (Dice.Value <= 0.5f ? -1 : 1);
        body.IsKinematic = false;
        body.Velocity = new Vector2(sideways, Dice.Range(toss.heighSpawnMin, toss.heighSpawnMax)) * Unit;
        body.GravityScale = toss.gravityScale * Unit;
    }

    IEnumerable<Wait> DestroyRoutine()
    {
        // Not within the showing itself, when a request to hide would be ignored.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => flyingCount <= 0);
        UIViewSwitcher.SetState(UIViewName.TIP_AWARDS_DROP, ViewState.Hide, instant: true);
    }
}
