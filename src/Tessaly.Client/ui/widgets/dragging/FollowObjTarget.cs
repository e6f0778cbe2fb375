namespace Tessaly.Client.UI;

/// <summary>A slot that holds at most one resource of its tag.</summary>
public sealed class FollowObjTarget : Behaviour
{
    static readonly List<FollowObjTarget> listTarget = [];

    /// <summary>The number by which its screen knows it.</summary>
    [Wired] public int index { get; set; }

    [Wired] public int tag { get; set; }

    public FollowObjRes? curRes { get => field.Alive(); set; }

    /// <summary>The distance that was measured last.</summary>
    public float dist { get; private set; } = -1;

    /// <summary>The nearest slot that would take a dragged resource; of equally near ones, the oldest.</summary>
    public static FollowObjTarget? NearestTo(FollowObjRes res) =>
        listTarget.Where(slot => slot.isInRange(res)).MinBy(slot => slot.dist);

    public bool isInRange(FollowObjRes res) => IsLive && tag == res.tag && check(res.Object) <= res.distCheck;

    /// <summary>The distance to something that is being carried, in the units of the main canvas.</summary>
    public float check(SceneObject dragged) =>
        dist = Vector2.Distance(FollowObjHandle.Stage.Object.PointToLocal(Object.Position).XY(), dragged.LocalPosition.XY());

    /// <summary>Takes a dropped resource. What was here goes to the slot that it came from, or is destroyed.</summary>
    public void SetCurrentRes(FollowObjRes res)
    {
        if (CancelResource(res))
            return;

        var (origin, occupant) = (res.curTarget, curRes);
        if (occupant == res)
        {
            FollowObjVo.CancelResource(res, false);
        }
        else if (occupant is null)
        {
            res.SetTarget(this, true);
            FollowObjVo.PutResource(origin, res);
        }
        else
        {
            occupant.SetTarget(origin, false);
            occupant.Settle();
            res.SetTarget(this, false);
            FollowObjVo.ReplaceResource(res, occupant);
        }

        curRes?.Settle();
    }

    /// <summary>Sends a resource back if it, or what sits here, is locked.</summary>
    /// <returns>Whether it was sent back.</returns>
    public bool CancelResource(FollowObjRes res)
    {
        if (res.canChange && curRes is not { canChange: false })
            return false;

        FollowObjVo.CancelResource(res, true);
        res.Settle();
        return true;
    }

    protected override void OnFirstFrame() => listTarget.Add(this);

    // The whole object goes, since it is not under the slot while it is being carried.
    protected override void OnRemoved()
    {
        listTarget.Remove(this);
        curRes?.Object.Destroy();
        curRes = null;
    }
}
