namespace Tessaly.Client.Features.Farm;

/// <summary>Another player's maid out on her rounds, as a small figure in a slot of the outing page, with her owner's name.</summary>
public sealed class MaidOutModel : Behaviour
{
    const int OwnMaidText = 367, FigureLayer = 5, MostDelayTenths = 20;
    const float Tenth = 0.1f;

    [Wired] SceneObject contSkelvo;
    [Wired] SceneObject fight;
    [Wired] SceneObject box;
    [Wired] Text txt_name;

    public User_maid? vo { get; private set; }
    public MaidModelLoad? module { get; private set; }
    public string uname { get; private set; } = "";

    public event Action<User_maid>? OnClickModel;

    protected override void OnActivated() => DelayIdle();

    protected override void OnRemoved()
    {
        CancelCall(PlayIdle);
        OnClickModel = null;
    }

    /// <summary>Stands a maid in a slot, marked with whether she can be snatched from.</summary>
    public void setData(User_maid maid, SceneObject slot, string name)
    {
        (vo, uname) = (maid, name);
        Object.SetActive(true);
        Object.SetParent(slot, keepWorldPose: false);
        if (maid.status is >= 0 and <= 2)
        {
            box.SetActive(maid.status == 0);
            fight.SetActive(maid.status == 1);
        }

        txt_name.Value = name;
        MaidModelLoad.CreateModel(maid.baseData, Arrived);
    }

    [Handler]
    public void onClickModule()
    {
        if (vo is not { } maid)
            return;

        if (maid.uid == DataPort.user.data.uid)
            DataPort.tip.ViewSysText(OwnMaidText);
        else
            OnClickModel?.Invoke(maid);
    }

    void Arrived(MaidModelLoad figure)
    {
        if (!this.IsAlive())
        {
            figure.Object.Destroy();
            return;
        }

        module.Alive()?.Object.Destroy();
        module = figure;
        figure.Object.SetParent(contSkelvo, keepWorldPose: false);
        figure.Object.SetLayerRecursively(FigureLayer);
        DelayIdle();
    }

    // The figures start at different moments, so that they do not bob in step.
    void DelayIdle()
    {
        CancelCall(PlayIdle);
        CallLater(Dice.Range(0, MostDelayTenths) * Tenth, PlayIdle);
    }

    void PlayIdle() => module.Alive()?.playIdle_1And2();
}
