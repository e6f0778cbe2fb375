/*
 * Listens to what the mixer gives out and checks it against the player's switches, the stage's
 * music and the device's ringer. Record and RecordPeak step the game and read one frame of samples
 * per step, while the fight journeys listen from the callback of PlayOnAuto. The mixer and the
 * mute flags are static, so the order of taps and recordings matters, and a sound just cut off has
 * to fade before silence can be checked. The panel journeys leave the mixer alone and read the
 * switches as four digits.
 */
using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Client.Fx;
using Tessaly.Client.Net;
using Tessaly.Engine.Audio;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class SoundJourneys
{
    /// <summary>
    /// Three cases of a click: a plain button, one that cannot be pressed, and one that names its
    /// own sound.
    /// </summary>
    const string Buttons = """
        <Column name="Panel" gap="24">
          <Button name="btn_skip"/>
          <Button name="locked" interactable="false"/>
          <Button name="cell" with="SoundCell" _soundName="Paging"/>
        </Column>
        """;

    [Journey]
    public void The_mixer_records_music_and_a_click_and_silence_when_muted()
    {
        using var game = Game.OnStage().ShowMarkup(Buttons);
        // Brings the sound manager into being, which has to happen before it is asked to play.
        GameRes.Instance("Chorale/SoundManager");
        SoundManager.I.PlayKeyList(Package.Resources.Load<AudioClip>(SoundManage.NAME_BG_BGS));
        Assert.InRange(RecordPeak(game), 0.1f, 0.8f);

        Music.IsMuted = true;
        // This second is thrown away because the music is still fading at its start; the next one
        // can then be held to exact silence.
        RecordPeak(game);
        Assert.Equal(0, RecordPeak(game.TapAt(game.Find("locked").Box.ScreenRect.Center)));
        // Muting the music leaves clicks to be heard, as the two have separate flags.
        Assert.InRange(RecordPeak(game.Tap("btn_skip")), 0.1f, 0.8f);

        var cell = game.Find("cell").Box.ScreenRect;
        Assert.False(SoundDesk.Current?.Groups.ContainsKey("Paging"));
        // From the centre, a full height away lies outside the cell, so the press does not end as
        // a click, yet the sound must have been asked for.
        game.Press(cell.Center).Release(cell.Center + new Vector2(0, cell.Height));
        Assert.True(SoundDesk.Current?.Groups.ContainsKey("Paging"), "A cell left before the release sounds its own name.");

        Sounds.IsMuted = true;
        Assert.Equal(0, RecordPeak(game.Tap("btn_skip")));
    }

    [Journey]
    public void The_town_is_heard_with_music_and_clicks_until_the_player_mutes_all_also_back_on_the_cover()
    {
        using var game = TownJourneys.InTown();
        List<float> tape = [];
        var music = Record(game, tape);
        Assert.NotNull(Music.Playing);
        Assert.InRange(music.Loudness, 0.04f, 0.12f);

        // A quarter of a second keeps a short click from being averaged away. Over music of 0.05
        // the passage must reach at least 0.06.
        var click = Record(game.Tap("BtnMenu_Click"), seconds: 0.25f, tape);
        Assert.InRange(click.Loudness, music.Loudness * 1.2f, 0.3f);
        Assert.True(click.Peak < Headroom, $"The music and a click reach {click.Peak}.");

        game.Tap("btnSetting_Click").WaitForView("Options").Tap("StopAll");
        // Gives the music time to fade, so that the following second must be wholly silent.
        Record(game, seconds: 0.1f, tape);
        Assert.Equal(0, Record(game, tape).Peak);
        Assert.Equal(0, Record(game.Tap("Options/btnClose").WaitUntilGone("Options"), tape).Peak);
        // The numbers stand in the order of SwitchesAfter, the last being the one that stops all.
        Assert.Equal([0, 0, 0, 1], game.OnServer(player => player.One<SoundSwitches>().Setting));

        game.Tap("BtnMenu_Click").Tap("btnSetting_Click").WaitForView("Options").Tap("StopAll").Wait(0.5f);
        Assert.InRange(Record(game, tape).Loudness, 0.04f, 0.12f);

        // Muted once more before the logout: the player's options go, but the silence has to stay
        // on the cover.
        game.Tap("StopAll").Tap("Options/btnClose").WaitUntilGone("Options");
        Options.logOut();
        game.WaitForView("Account.Init");
        Assert.Equal((null, true, true), (DataPort.option.user, Music.IsMuted, Sounds.IsMuted));
        Record(game, seconds: 0.1f, tape);
        Assert.Equal(0, Record(game.Tap("Remember"), tape).Peak);
        Keep(tape, "town-music-click-mute");
    }

    [Journey]
    public void A_fight_is_heard_over_its_music_without_straining_the_mixer()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        // Holds the samples of one frame for all channels, so that reading it once a frame keeps
        // pace with the game.
        var frame = new float[Mixer.SampleRate * Mixer.Channels / Time.DefaultFrameRate];
        List<float> loudness = [], tape = [];
        var (strained, heard) = (0, 0);
        game.EnterStage(1031).PlayOnAuto(() =>
        {
            Mixer.Read(frame);
            tape.AddRange(frame);
            loudness.Add(MathF.Sqrt(frame.Average(sample => sample * sample)));
            strained += frame.Count(sample => MathF.Abs(sample) > Headroom);
            heard += frame.Length;
        });

        Keep(tape, "fight-mix");
        loudness.Sort();
        // Sorted, the middle entry is the typical loudness of a frame and the last the loudest, so
        // a quiet start or a single blow does not sway the first check.
        Assert.InRange(loudness[loudness.Count / 2], 0.08f, 0.2f);
        Assert.True(loudness[^1] < 0.4f, $"The loudest moment of the fight reaches {loudness[^1]}.");
        // Fewer than one sample in a thousand may pass the headroom: of 500,000 heard, at most
        // 499.
        Assert.True(strained < heard / 1000, $"{strained} of {heard} samples are bent by the mixer.");
    }

    [Journey]
    public void A_stage_plays_the_music_of_its_part_until_the_boss_wave_brings_its_own()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        var opening = $"Bgm{Db.Require<Base_copy>(1031).part}";
        List<string> heard = [];
        game.EnterStage(1031).PlayOnAuto(() =>
        {
            // Notes a track only when it differs from the last one noted, and passes over moments
            // without music. A, A, nothing, A, B is kept as A, B.
            if (Music.Playing is { } playing && playing != heard.LastOrDefault())
                heard.Add(playing);
        });

        Assert.Equal([opening, "BgmBoss0"], heard);
        Assert.Equal([("audionolang/ui", opening), ("audionolang/ui", "BgmBoss0")], FightSoundManager.bgms);
    }

    [Journey]
    public void A_fight_begun_in_silent_mode_stays_silent_and_says_so_each_time_the_ringer_comes_back()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        // Installed before the stage is entered, because the fight must begin in silence.
        var device = SilentDevice.Install();
        game.EnterStage(1031).WaitForStart();
        Assert.Null(Music.Playing);
        // The list must exist and be empty; a null list would fail here.
        Assert.Equal(0, FightSoundManager.bgms?.Count);

        device.IsSilent = false;
        game.WaitForText(SilentModeEnded).Wait(0.4f).Picture("fight-silent-mode-ended").WaitFor(() => !game.SeesText(SilentModeEnded), what: "the first notice to go");
        // The notice comes once for each return of the ringer, so six more seconds must not bring
        // it back.
        game.Wait(6);
        Assert.False(game.SeesText(SilentModeEnded));

        device.IsSilent = true;
        game.Wait(6);
        device.IsSilent = false;
        game.WaitForText(SilentModeEnded);
        // The ringer's return does not start the music of a fight that began without it.
        Assert.Null(Music.Playing);
    }

    [Journey]
    public void Mute_all_and_the_three_levers_follow_each_other()
    {
        using var game = ShowPanel("OptionsSounds");

        Assert.Equal("0001", SwitchesAfter(game.Tap("StopAll")));
        Assert.True(Music.IsMuted && Sounds.IsMuted);
        Assert.Equal("1110", SwitchesAfter(game.Tap("StopAll")));
        // From 1110 two taps leave only the fight's switch on. Turning that off as well sets the
        // last digit by itself, and turning a lever on clears it again.
        Assert.Equal("0100", SwitchesAfter(game.Tap("Town").Tap("Effects")));
        Assert.Equal("0001", SwitchesAfter(game.Tap("Fight")));
        Assert.Equal("1000", SwitchesAfter(game.Tap("Town")));
        // No fight runs here, so the town's switch decides over the music and the effects' switch
        // over the sounds.
        Assert.Equal((false, true), (Music.IsMuted, Sounds.IsMuted));
        game.Wait(0.5f).Picture("options-sounds");
    }

    [Journey]
    public void The_short_panel_stops_all_with_its_last_switch_and_remembers_when_it_goes()
    {
        using var game = ShowPanel("OptionsSoundsSwitch");

        Assert.Equal("0110", SwitchesAfter(game.Tap("Town").Picture("options-sounds-short")));
        // Stopping all leaves the fight's digit at 1, for only the town and effects switches were
        // turned off.
        Assert.Equal("0101", SwitchesAfter(game.Tap("Effects")));

        // Removing the panel is what saves the switches, so the stored option is read only
        // afterwards.
        game.Find("OptionsSoundsSwitch").DestroyNow();
        Assert.Equal("""{"town":0,"fight":1,"ui":0,"stopAll":1}""", Func.GetSoundOption().ToJson());
    }

    /// <summary>
    /// The options are loaded before the panel is shown, with town, fight and effects on and
    /// stop-all off, which SwitchesAfter reads as 1110.
    /// </summary>
    static Game ShowPanel(string name)
    {
        var game = Game.OnStage();
        DataPort.option.Load(new JsonValue { ["uid"] = 1, ["setting"] = "1,1,1,0" });
        return game.Show(name);
    }

    /// <summary>
    /// The game is taken only so that the tap in the argument is done before the switches are read.
    /// The digits are town, fight, effects and stop-all; without a user the result is empty.
    /// </summary>
    static string SwitchesAfter(Game _) => DataPort.option.user is { } options
        ? string.Concat(
            new[] { options.isPlayTownsMusic, options.isPlayFightMusic, options.isPlayUiMusic, options.isStopAllMusic }
                .Select(Convert.ToInt32))
        : "";

    const string SilentModeEnded = "Silent mode is off";

    /// <summary>Where the mixer begins to bend loud sums, and a sound would be heard as strained.</summary>
    const float Headroom = 0.7f;

    /// <summary>The loudest sample and the root mean square of what the mixer gives out while the game goes on.</summary>
    /// <remarks>
    /// Nothing reads the mixer between two recordings, so the first few milliseconds of one still fade out what the last heard.
    /// </remarks>
    static (float Peak, float Loudness) Record(Game game, List<float> tape) => Record(game, 1, tape);

    /// <summary>
    /// Steps first and reads after, so each frame holds the sound of the step just made. The span
    /// is rounded to whole frames and must come to at least one, or the loudness would be a
    /// division of zero by zero.
    /// </summary>
    static (float Peak, float Loudness) Record(Game game, float seconds = 1, List<float>? tape = null)
    {
        var frame = new float[Mixer.SampleRate * Mixer.Channels / Time.DefaultFrameRate];
        var (peak, energy, frames) = (0f, 0.0, (int)MathF.Round(seconds * Time.DefaultFrameRate));
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            Mixer.Read(frame);
            tape?.AddRange(frame);
            peak = Math.Max(peak, frame.Max(MathF.Abs));
            energy += frame.Sum(sample => (double)sample * sample);
        }

        // Divides by the samples of the whole span, so the loudness is that of the passage and not
        // of its loudest frame.
        return (peak, (float)Math.Sqrt(energy / (frames * frame.Length)));
    }

    /// <summary>Saves what was heard as artifacts/recordings/name.wav, for a person to listen to.</summary>
    static void Keep(List<float> tape, string name)
    {
        var file = new FileInfo(Path.GetFullPath($"../recordings/{name}.wav", Package.DefaultFolder));
        file.Directory?.Create();
        // Scales samples from -1 to 1 up to 16 bits: 1 becomes 32767 and 0.5 becomes 16384.
        short[] samples = [.. tape.Select(sample => (short)Math.Round(sample * short.MaxValue))];
        File.WriteAllBytes(file.FullName, Wave.Pack(new AudioClip(name, samples, Mixer.Channels, Mixer.SampleRate)));
    }

    /// <summary>The loudest sample of the next second.</summary>
    static float RecordPeak(Game game)
    {
        var frame = new float[Mixer.SampleRate * Mixer.Channels / Time.DefaultFrameRate];
        // As many steps as there are frames in a second, with a single buffer filled anew in each.
        return Enumerable.Range(0, Time.DefaultFrameRate).Max(_ =>
        {
            game.Step();
            Mixer.Read(frame);
            return frame.Max(MathF.Abs);
        });
    }
}
