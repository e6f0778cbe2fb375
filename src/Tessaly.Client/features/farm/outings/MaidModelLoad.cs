namespace Tessaly.Client.Features.Farm;

/// <summary>A maid's small figure, which idles between two moves as long as it is shown.</summary>
public sealed class MaidModelLoad : Behaviour
{
    public const string IDLE_1 = "Idle_1";
    public const string IDLE_2 = "Idle_2";

    const float NearlyOver = 0.9f;
    const string Suffix = "_Small";

    [Wired] public Animator animator { get; set; }

    public string curAction { get; private set; } = "";
    public int idleNum { get; private set; }
    public bool isFirst { get; private set; } = true;

    /// <summary>Runs once a play is nearly over, to pick the next.</summary>
    public Action<MaidModelLoad, Animator>? AnimationComplete { get; set; }

    /// <summary>Loads the small figure of a kind of maid; a figure that is not in the bundle brings no callback.</summary>
    public static void CreateModel(Base_maid kind, Action<MaidModelLoad> loaded) =>
        AppLoad.LoadAsset([AssetBundleConst.MAID_PREFAB], kind.resName + "_small", () =>
        {
            if (LoadManager.GetBundleAsset<SceneObject>(AssetBundleConst.MAID_PREFAB, kind.resName + Suffix) is { } template)
                loaded(template.Copy().Require<MaidModelLoad>());
        });

    protected override void OnFrame()
    {
        if (AnimationComplete is { } complete && animator.IsAlive() && animator.Current.NormalizedTime >= NearlyOver)
            complete(this, animator);
    }

    protected override void OnRemoved() => AnimationComplete = null;

    /// <summary>Idles on the first move mostly, with the second now and then.</summary>
    public void playIdle_1And2()
    {
        AnimationComplete = (_, _) =>
        {
            if (curAction is IDLE_1 or IDLE_2)
                ChooseIdle();
        };
        ChooseIdle();
    }

    /// <summary>Idles on the first move alone.</summary>
    public void playIdle_1()
    {
        AnimationComplete = (_, _) =>
        {
            if (curAction == IDLE_1)
                SetAction(IDLE_1, force: true);
        };
        SetAction(IDLE_1, force: true);
    }

    public void SetAction(string name, bool force)
    {
        if (!force && curAction == name)
            return;

        animator.Play(name, 0);
        animator.Advance(0);
        curAction = name;
    }

    void ChooseIdle()
    {
        string next;
        if (isFirst)
        {
            isFirst = false;
            var draw = Dice.Range(0, 100);
            idleNum = Dice.Range(4, 20);
            next = draw > 45 ? IDLE_1 : IDLE_2;
        }
        else if (idleNum < 1)
        {
            idleNum = Dice.Range(4, 30);
            next = Dice.Range(0, 100) > 95 ? IDLE_1 : IDLE_2;
        }
        else
        {
            idleNum--;
            next = IDLE_1;
        }

        SetAction(next, force: true);
    }
}
