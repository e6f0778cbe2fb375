namespace Tessaly.Client.Features.Farm;

/// <summary>Opens the maid tips by name: beside the maid view, or on the front canvas.</summary>
public sealed class MaidTipManage : Behaviour
{
    public const string PROPERTY = "MaidTipProperty";

    /// <summary>Where the property tip is placed.</summary>
    [Wired] public SceneObject tipCont { get; set; }

    public static MaidTipManage? instance { get => field.Alive(); private set; }

    /// <summary>What all the maids give, and the levels of the one given.</summary>
    public void ShowProperty(object? data) =>
        UIViewSwitcher.LoadToState(tipCont, PROPERTY, ViewState.Show, data, additional: true, queued: false, instant: true);

    protected override void OnCreate() => instance = this;

    protected override void OnRemoved() => instance = null;
}
