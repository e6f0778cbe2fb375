namespace Tessaly.Client.Town;

/// <summary>Owns the figures of the other players in the town, by their uids.</summary>
public sealed class RemoteRoleCreater : BaseRoleCreater
{
    /// <summary>An entry without a figure is one whose model is still loading.</summary>
    readonly Dictionary<string, RemoteRoleCtrl?> objects = [];

    bool isHideAll;

    public bool Has(string uid) => objects.ContainsKey(uid);

    public RemoteRoleCtrl? Find(string uid) => objects.GetValueOrDefault(uid);

    public void RecvMove(string msg) => RecvMoveI(msg);

    public void RecvMoveI(string msg)
    {
        var data = WalkData.FromMSG(msg);
        if (data.uid is not { } uid)
            return;

        if (data.cmd is not null)
            Find(uid)?.ACT(data);
        else if (data.town == ControllerScene.roomId && Has(uid))
            Find(uid)?.RecvMoveData(data);
        else if (data.town == ControllerScene.roomId)
            CreateI(uid, data);
    }

    public void RecvEquie(string uid, EquieData data) => Find(uid)?.RecvEquieData(data);

    public void Delete(string uid)
    {
        if (objects.Remove(uid, out var role))
            role?.Object.Destroy();
    }

    public void DeleteAll() => objects.Keys.ToList().ForEach(Delete);

    public void HideAll() => SetAllHidden(true);

    public void ShowAll() => SetAllHidden(false);

    protected override void OnCreate()
    {
        var walk = new WalkServerAPI(new RemoteRoleManager(this));
        walk.InitEventListener();
    }

    protected override void OnRemoved() => WalkServerAPI.CleanEventListener();

    /// <summary>A store's reviewers see everybody in the mount and the costumes that were chosen for them.</summary>
    static WalkData ForReview(WalkData data)
    {
        if (GlobalData.I.VerifyJD is not { } review)
            return data;

        if (review.ride != "")
            data.ride = review.ride;

        if (review.dress?.Get(data.pet?.Split('_')[0] ?? "") is { } costumes)
        {
            var rows = costumes.ToString().ToInts().Select(DataPort.dress.SelectFirstBase).OfType<Base_dress>();
            data.dress = string.Join(',', rows.Select(row => row.urlSwf));
        }

        return data;
    }

    void CreateI(string uid, WalkData data)
    {
        // A record that names no model leaves the uid free for one that does.
        if (string.IsNullOrEmpty(data.pet))
            return;

        objects[uid] = null;
        CreateRole(data.pet, RemoteRoleCtrl.MountModel(data.ride), model =>
        {
            if (!Has(uid) || Find(uid) is not null)
            {
                model.Object.Destroy();
                return;
            }

            var role = objects[uid] = model.Object.Add<RemoteRoleCtrl>();
            role.InitMoveData(ForReview(data));
            role.SetHidden(isHideAll);
        });
    }

    void SetAllHidden(bool isHidden)
    {
        isHideAll = isHidden;
        foreach (var role in objects.Values)
            role?.SetHidden(isHidden);
    }
}
