/*
 * Binds four toggles to the player's switches and keeps stop-all and the three sound toggles
 * consistent in both directions. Show attaches each toggle with a handler that writes its switch;
 * the handlers of the three sounds then call FollowWithStopAll, while the stop-all handler sets
 * the three to its opposite. The isSample flag breaks that circle when stop-all is only following.
 */
namespace Tessaly.Client.Fx;

/// <summary>The full sound panel: three switches with sliding knobs, and a fourth that stops them all.</summary>
public sealed class OptionsSounds : SoundPanel
{
    const string KnobName = "Background";
    const float disOff = -66;
    const float SlideSeconds = 0.25f;

    [Wired] Toggle Toggle_FightSount;
    [Wired] Toggle Toggle_StopAll;
    [Wired] SceneObject Toggle_FightSount_ok;
    [Wired] SceneObject Toggle_StopAll_ok;

    /// <summary>Set while stop-all only follows the other switches, and so must not move them.</summary>
    bool isSample;

    Toggle[] SoundToggles => [Toggle_CitySount, Toggle_FightSount, Toggle_GameUiMusic];

    public static void SetToggleTog(SceneObject obj, bool isOn, bool now)
    {
        if (obj.Find(KnobName) is not { } knob)
            return;

        var rest = isOn ? 0 : disOff;
        // A slide still running is stopped first, or two tweens would set the same knob when a
        // toggle is flipped twice within 0.25 seconds.
        Tween.Stop(knob);
        if (now)
            knob.Box.Y = rest;
        else
            Tween.Value(knob, knob.Box.Y, rest, SlideSeconds, y => knob.Box.Y = y).Eased(Ease.Linear).Unscaled();
    }

    protected override void Show(User_options options)
    {
        Attach(Toggle_CitySount, Toggle_CitySoun_ok, options.isPlayTownsMusic, OnValueChanged_City);
        Attach(Toggle_FightSount, Toggle_FightSount_ok, options.isPlayFightMusic, OnValueChanged_Fight);
        Attach(Toggle_GameUiMusic, Toggle_GameUiMusic_ok, options.isPlayUiMusic, OnValueChanged_Ui);
        Attach(Toggle_StopAll, Toggle_StopAll_ok, options.isStopAllMusic, OnValueChanged_All);

        void OnValueChanged_City(bool check) => FollowWithStopAll(options.isPlayTownsMusic = check);

        void OnValueChanged_Fight(bool check) => FollowWithStopAll(options.isPlayFightMusic = check);

        void OnValueChanged_Ui(bool check) => FollowWithStopAll(options.isPlayUiMusic = check);

        void OnValueChanged_All(bool check)
        {
            options.isStopAllMusic = check;
            // Without this check, switching on one sound would clear stop-all, and that would
            // switch on the other two.
            if (!isSample)
                Array.ForEach(SoundToggles, toggle => toggle.IsOn = !check);
        }
    }

    protected override void Attach(Toggle toggle, SceneObject mark, bool isOn, Action<bool> changed)
    {
        base.Attach(toggle, mark, isOn, changed);
        SetToggleTog(toggle.Object, isOn, now: true);
        toggle.Changed.Add(check => SetToggleTog(toggle.Object, check, now: false));
    }

    /// <summary>Stop-all goes off when any sound is switched on, and on when the last is switched off.</summary>
    void FollowWithStopAll(bool check)
    {
        // With town on and fight just switched off, stop-all stays as it is; once the last toggle
        // goes off, it is set on.
        if (!check && SoundToggles.Any(toggle => toggle.IsOn))
            return;

        isSample = true;
        Toggle_StopAll.IsOn = !check;
        isSample = false;
    }
}
