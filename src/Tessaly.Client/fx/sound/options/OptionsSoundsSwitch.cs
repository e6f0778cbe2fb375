/*
 * Attaches the two toggles to their switches and, at each change, derives stop-all from the new
 * value and the other switch.
 */
namespace Tessaly.Client.Fx;

/// <summary>The short sound panel: town music and interface sound. With both off, everything is stopped.</summary>
public sealed class OptionsSoundsSwitch : SoundPanel
{
    protected override void Show(User_options options)
    {
        Attach(Toggle_CitySount, Toggle_CitySoun_ok, options.isPlayTownsMusic, OnValueChanged_City);
        Attach(Toggle_GameUiMusic, Toggle_GameUiMusic_ok, options.isPlayUiMusic, OnValueChanged_Ui);

        void OnValueChanged_City(bool check) => UpdateStopAll(options.isPlayTownsMusic = check, options.isPlayUiMusic);

        void OnValueChanged_Ui(bool check) => UpdateStopAll(options.isPlayUiMusic = check, options.isPlayTownsMusic);

        void UpdateStopAll(bool check, bool isOtherOn)
        {
            // Town off with interface on leaves stop-all alone; interface off as well sets it, and
            // either going on clears it.
            if (check || !isOtherOn)
                options.isStopAllMusic = !check;
        }
    }
}
