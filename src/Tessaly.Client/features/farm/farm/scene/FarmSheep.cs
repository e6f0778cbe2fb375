namespace Tessaly.Client.Features.Farm;

/// <summary>A sheep that grazes, chews for a while and now and then bleats; its clips call back as each ends.</summary>
public sealed class FarmSheep : Behaviour
{
    public const string EAT = "Idle1";
    public const string EATING = "Idle2";
    public const string BLEATING = "Idle3";

    const int FewestChews = 5, MostChews = 14;

    [Wired] Animator animator;

    public int eatingNum { get; private set; }

    protected override void OnFirstFrame() => RandomAction(isFirst: false);

    [Handler]
    public void eatCallBack() => Chew();

    [Handler]
    public void bleatingCallBack() => Chew();

    /// <summary>One chew is over: after the last, the sheep picks something else to do.</summary>
    [Handler]
    public void eatingCallBack()
    {
        if (eatingNum <= 0)
            RandomAction(isFirst: true);
        else
            eatingNum--;
    }

    [Handler]
    public void randomEatingNum() => eatingNum = Dice.Range(FewestChews, MostChews + 1);

    void Chew()
    {
        randomEatingNum();
        animator.Play(EATING);
    }

    void RandomAction(bool isFirst) => animator.Play(Dice.Range(1, 3) == 1 ? EAT : isFirst ? BLEATING : EATING);
}
