/*
 * Plays the castle's entrance on a separate object copied from a template, and keeps AppearHold
 * waiting meanwhile. MyInitAppear has to make that object before the first timer fires, or
 * startAnAnimator finds nothing to play. The second timer calls MyInitAppearEnd, which removes the
 * object, reveals the castle and sets isInitAppearEnd, the flag that ends the wait.
 */
namespace Tessaly.Client.Battle;

// The entrance: the fight holds still while the castle's own show plays, and the castle appears when it is over.
public sealed partial class Boss_SnowCastle
{
    const string EntranceBundle = "fight/role", EntranceTemplate = "b_snow_castleinit", EntranceState = "Appear_1";
    const float EntranceStartSeconds = 1, EntranceSeconds = 12;

    public override IEnumerable<Wait> AppearHold()
    {
        if (!isInitAppeared)
        {
            // Set first, so that a later call starts no second pair of timers and just waits.
            isInitAppeared = true;
            AppearManager.BossAppear(this);
            FightPause.onPauseHandle += OnPauseInAppear;
            DelayActionManager.I.DelayAction(startAnAnimator, EntranceStartSeconds, unscaledTime: true, withoutGamePause: true);
            DelayActionManager.I.DelayAction(MyInitAppearEnd, EntranceSeconds, unscaledTime: true, withoutGamePause: true);
        }

        while (!isInitAppearEnd)
            yield return Wait.NextFrame;
    }

    /// <summary>Makes the entrance object, frozen until its time comes.</summary>
    void MyInitAppear()
    {
        if (LoadManager.GetBundleAsset<SceneObject>(EntranceBundle, EntranceTemplate) is not { } template)
            return;

        roleinit = template.Copy();
        anAnimator = roleinit.GetInChildren<Animator>();
        anAnimator?.Speed = 0;
    }

    void startAnAnimator()
    {
        if (!this.IsAlive() || roleinit.Alive() is not { } show)
            return;

        // The show takes the castle's X and Y but keeps the depth of its template.
        show.Position = Object.Position with { Z = show.Position.Z };
        AnimatorUnScaledTime.Add(show);
        anAnimator?.Play(EntranceState);
        anAnimator?.Speed = 1;
    }

    void MyInitAppearEnd()
    {
        if (!this.IsAlive() || !HasData)
            return;

        roleinit.Alive()?.Destroy();
        (roleinit, anAnimator) = (null, null);
        ScriptedBoss.Reveal(this, figure);
        base.AppearEnd();
        isInitAppearEnd = true;
    }
}
