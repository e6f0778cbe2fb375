namespace Tessaly.Client.Battle;

/// <summary>A chest that stands in the fight to be broken: it springs open with a sound and drops its awards.</summary>
public sealed class Chest : Role
{
    const string OpenSound = "chest";
    const float OpenDelay = 0.1f, FadeSeconds = 0.5f, CorpseSeconds = 5;

    /// <summary>The chest's sprites, which fade when it has been emptied.</summary>
    [Wired] public SpriteRenderer[] sr { get; set; } = [];

    /// <summary>It has been opened, once and for all.</summary>
    public bool IsOpen { get; private set; }

    public override GetHitResult GetHit(IHit fromAttack, Hit data) =>
        ChestHit.Take(this, fromAttack, data, PickHitEffect(data), Hurt, OpenWhenBroken);

    public override void ResetInit()
    {
        IsOpen = false;
        base.ResetInit();
    }

    public override void InitData(FightRoleVo vo)
    {
        base.InitData(vo);
        dtime = CorpseSeconds;
    }

    public override void OnTriggerTestEnter2D(OnTriggerTest owner, Collider other) { }

    public override void OnTriggerTestStay2D(OnTriggerTest owner, Collider other) { }

    public override void Walking() { }

    public override void Walking2() { }

    /// <summary>Its awards come out as it opens, not as it goes.</summary>
    public override void DiedDorp() { }

    /// <summary>The opening: a moment after the last blow the lid springs and out comes the loot.</summary>
    public IEnumerable<Wait> AddCoin()
    {
        yield return Wait.Seconds(OpenDelay);
        InGameSoundManager.Current?.PlaySound(Object.GetChoraleKeySound(OpenSound), OpenSound);
        if (!string.IsNullOrEmpty(Data.awards))
            DorpItem(Data.awards);
    }

    /// <summary>Fades the emptied chest away.</summary>
    [Handler]
    public void value_complete1() => Tween.Value(Object, 1, 0, FadeSeconds, it_update);

    [Handler]
    public void it_update(float alpha)
    {
        foreach (var sprite in sr)
            sprite.Color = sprite.Color with { A = alpha };
    }

    protected override void OnLateFrame() { }

    void OpenWhenBroken()
    {
        if (!IsDie)
            return;

        DeathAction(true);
        if (IsOpen)
            return;

        IsOpen = true;
        RunIfActive(AddCoin());
    }
}
