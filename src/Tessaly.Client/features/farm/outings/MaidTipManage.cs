namespace Tessaly.Client.Features.Farm;

/// <summary>Opens the maid tips by name: beside the maid view, or on the front canvas.</summary>
public sealed class MaidTipManage : Behaviour
{
    public const string PROPERTY = "MaidTipProperty";
    public const string LOG = "MaidTipLog";
    public const string OUT = "MaidTipOut";
    public const string OUTGET = "MaidTipOutGet";
    public const string KILL = "MaidTipKill";

    /// <summary>Where the property tip is placed.</summary>
    [Wired] public SceneObject tipCont { get; set; }

    public static MaidTipManage? instance { get => field.Alive(); private set; }

    static SceneObject? Front => UIController.instance?.canvasFront.Object;

    /// <summary>What all the maids give, and the levels of the one given.</summary>
    public void ShowProperty(object? data) => Show(tipCont, PROPERTY, data);

    public static void ShowLog(object? data) => Show(Front, LOG, data);

    public static void ShowOut(MaidTipOutVo vo) => Show(Front, OUT, vo);

    public static void ShowOutGet(User_maid maid) => Show(Front, OUTGET, maid);

    /// <summary>Asks what snatching from this player's maid would bring, and shows it.</summary>
    public static void ShowKill(int ouid) => SocketController.api("Maid.SnatchMaid", new() { ["ouid"] = ouid },
        reply => Show(Front, KILL, new TipKillVo(ouid, reply)));

    protected override void OnCreate() => instance = this;

    protected override void OnRemoved() => instance = null;

    static void Show(SceneObject? parent, string view, object? data) =>
        UIViewSwitcher.LoadToState(parent, view, ViewState.Show, data, additional: true, queued: false, instant: true);
}
