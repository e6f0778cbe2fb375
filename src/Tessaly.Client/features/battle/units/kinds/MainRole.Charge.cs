/*
 * Charges an attack while a press lasts: LongPress raises LongPressStage from 0 to 1 to 2, and
 * BeginStage starts the state, glow and hum of each. On letting go, LongPressRelease comes first
 * and fires the shot of the stage reached, clearing the charge; JudgeLongPress then drops only a
 * charge that is still set. A broken charge goes through BackLongPress, which ends the effects and
 * sets IsLongHurt.
 */
namespace Tessaly.Client.Battle;

// The attack that is charged in two stages by holding a press.
public partial class MainRole
{
    const float ChargeAfter = 0.5f, FirstStageSeconds = 2;

    [Wired] SceneObject? LongPress1, LongPress2;

    EffectController? LongPressStor1, LongPressStor2;
    Voice? _longPress1Sound, _longPress2Sound;

    public bool IsLongPress { get; private set; }
    public int LongPressStage { get; private set; }

    /// <summary>A hit broke the last charge.</summary>
    public bool IsLongHurt { get; private set; }

    /// <summary>Only a unit that has the animations charges when the stick is held.</summary>
    bool CanCharge => canControl && IsExistStatus(Role_Const.RESERVE);

    public void SkillLauncher_OnChargeDown(float time) => SkillLauncher_OnCharge(time);

    public void SkillLauncher_OnCharge(float time)
    {
        if (CanCharge && TakeOver())
            LongPress(time);
    }

    public void SkillLauncher_OnChargeUp(float time)
    {
        LongPressRelease();
        JudgeLongPress();
    }

    /// <param name="time">The seconds that the press has lasted.</param>
    public void LongPress(float time)
    {
        if (m_buffController.isChangeAnimal || (time >= ChargeAfter && (LongPressStage == 2 || IsAttackAniIng)))
            return;

        // A press of 0.1 seconds starts stage 1, and at 2.1 seconds stage 2 follows. A press first
        // seen after 2 seconds finds stage 0 and starts nothing.
        if (time <= FirstStageSeconds && LongPressStage == 0)
        {
            LongPressStor1 = BeginStage(Role_Const.RESERVE, LongPress1, "xl1");
            LongPressStor1?.SetLifeTime(FirstStageSeconds);
        }
        else if (time > FirstStageSeconds && LongPressStage == 1)
        {
            LongPressStor2 = BeginStage(Role_Const.RESERVE2, LongPress2, "xl2");
            LongPressStor2?.SetCheckLoop(true);
        }

        // The flag is only ever raised here, so it stays set when the press runs on into the
        // second stage.
        IsLongPress |= time <= FirstStageSeconds;
    }

    public void LongPressRelease()
    {
        if (curretStuts is not (Role_Const.RESERVE or Role_Const.RESERVE2) || !IsLongPress || LongPressStage == 0)
            return;

        var (state, line) = LongPressStage == 1
            ? (Role_Const.RESERVE_SHOOT, "第一阶段")
            : (Role_Const.RESERVE_SHOOT2, "第二阶段");
        LongPressSound();
        SetStutus(state);
        HoldForSkill(state);
        Log.Info(line);
        (LongPressStage, IsLongPress) = (0, false);
    }

    public void HoldForSkill(string skill)
    {
        // A unit without this skill still plays the shot's state, but onSkill is not raised.
        if (Data.skills.ContainsKey(skill))
            onSkill?.Invoke(skill, Data);
    }

    public override void BackLongPress()
    {
        if (!IsLongPress)
            return;

        Log.Info("蓄力被打断了");
        IsLongHurt = true;
        // The effects end whatever HurtStateEnd answers, while the charge's flag and stage are
        // cleared there only if the base method returns true.
        LongPressSound();
        HurtStateEnd();
    }

    public override bool HurtStateEnd()
    {
        if (!base.HurtStateEnd())
            return false;

        (IsLongPress, LongPressStage) = (false, 0);
        return true;
    }

    /// <summary>Lets a charge go without its attack.</summary>
    public void JudgeLongPress()
    {
        if (!IsLongPress)
            return;

        // BackLongPress also sets IsLongHurt, which is undone right after, as no hit broke this
        // charge.
        BackLongPress();
        (IsLongHurt, LongPressStage) = (false, 0);
        LongPressEnd();
    }

    public void LongPressEnd() => SetStutus(Role_Const.HX);

    /// <summary>Ends the glow and the hum of both stages.</summary>
    public void LongPressSound()
    {
        LongPressStor1.Alive()?.SetLifeTime(0);
        LongPressStor2.Alive()?.SetLifeTime(0);
        _longPress1Sound?.Stop();
        _longPress2Sound?.Stop();
        (LongPressStor1, LongPressStor2, _longPress1Sound, _longPress2Sound) = (null, null, null, null);
    }

    EffectController? BeginStage(string state, SceneObject? glow, string sound)
    {
        SetStutus(state);
        // Counting up first makes the new stage decide which field keeps the voice, so that
        // LongPressSound can stop both.
        if (++LongPressStage == 1)
            _longPress1Sound = Sounds.Play(sound);
        else
            _longPress2Sound = Sounds.Play(sound);
        // Without a wired glow the state and the sound still start, and the caller's lifetime
        // setting is skipped.
        if (glow is null)
            return null;

        var id = EffectManager.IdOf(glow.Name);
        // The glow is registered under its id before Create2dEffect asks for an effect by that id.
        EffectManager.I.RegisterAssetPool(id, glow);
        return EffManagers.Create2dEffect(id, Object);
    }
}
