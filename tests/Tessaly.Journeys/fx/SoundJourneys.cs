using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Client.Fx;
using Tessaly.Client.Net;
using Tessaly.Engine.Audio;

namespace Tessaly.Journeys;

public sealed class SoundJourneys
{
    const string Buttons = """
        <Column name="Panel" gap="24">
          <Button name="btn_skip"/>
          <Button name="locked" interactable="false"/>
        </Column>
        """;

    [Journey]
    public void The_mixer_records_music_and_a_click_and_silence_when_muted()
    {
        using var game = Game.OnStage().ShowMarkup(Buttons);
        GameRes.Instance("Chorale/SoundManager");
        SoundManager.I.PlayKeyList(Package.Resources.Load<AudioClip>(SoundManage.NAME_BG_BGS));
        Assert.InRange(RecordPeak(game), 0.1f, 0.8f);

        Music.IsMuted = true;
        RecordPeak(game);
        Assert.Equal(0, RecordPeak(game.TapAt(game.Find("locked").Box.ScreenRect.Center)));
        Assert.InRange(RecordPeak(game.Tap("btn_skip")), 0.1f, 0.8f);

        Sounds.IsMuted = true;
        Assert.Equal(0, RecordPeak(game.Tap("btn_skip")));
    }

    [Journey]
    public void Mute_all_and_the_three_levers_follow_each_other()
    {
        using var game = ShowPanel("OptionsSounds");

        Assert.Equal("0001", SwitchesAfter(game.Tap("StopAll")));
        Assert.True(Music.IsMuted && Sounds.IsMuted);
        Assert.Equal("1110", SwitchesAfter(game.Tap("StopAll")));
        Assert.Equal("0100", SwitchesAfter(game.Tap("Town").Tap("Effects")));
        Assert.Equal("0001", SwitchesAfter(game.Tap("Fight")));
        Assert.Equal("1000", SwitchesAfter(game.Tap("Town")));
        Assert.Equal((false, true), (Music.IsMuted, Sounds.IsMuted));
        game.Wait(0.5f).Picture("options-sounds");
    }

    [Journey]
    public void The_short_panel_stops_all_with_its_last_switch_and_remembers_when_it_goes()
    {
        using var game = ShowPanel("OptionsSoundsSwitch");

        Assert.Equal("0110", SwitchesAfter(game.Tap("Town").Picture("options-sounds-short")));
        Assert.Equal("0101", SwitchesAfter(game.Tap("Effects")));

        game.Find("OptionsSoundsSwitch").DestroyNow();
        Assert.Equal("""{"town":0,"fight":1,"ui":0,"stopAll":1}""", Func.GetSoundOption().ToJson());
    }

    static Game ShowPanel(string name)
    {
        var game = Game.OnStage();
        DataPort.option.Load(new JsonValue { ["uid"] = 1, ["setting"] = "1,1,1,0" });
        return game.Show(name);
    }

    static string SwitchesAfter(Game _) => DataPort.option.user is { } options
        ? string.Concat(
            new[] { options.isPlayTownsMusic, options.isPlayFightMusic, options.isPlayUiMusic, options.isStopAllMusic }
                .Select(Convert.ToInt32))
        : "";

    /// <summary>The loudest sample of the next second.</summary>
    static float RecordPeak(Game game)
    {
        var frame = new float[Mixer.SampleRate * Mixer.Channels / Time.DefaultFrameRate];
        return Enumerable.Range(0, Time.DefaultFrameRate).Max(_ =>
        {
            game.Step();
            Mixer.Read(frame);
            return frame.Max(MathF.Abs);
        });
    }
}
