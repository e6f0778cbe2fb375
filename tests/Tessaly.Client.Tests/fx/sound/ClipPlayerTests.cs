/*
 * Checks the clip player's background music and the components that play clips as interface
 * sounds. The constructor opens the asset package before it fetches the player, which is loaded
 * from there. The music tests flip the static SWITCH_BG and watch the player's audio source, while
 * the last test counts the active objects under the shared sound parent.
 */
namespace Tessaly.Client.Tests;

public sealed class ClipPlayerTests : ClientTest
{
    readonly SoundManage player;

    public ClipPlayerTests()
    {
        Package.Open();
        player = GameRes.Require<SoundManage>("Chorale/SoundManage");
    }

    /// <summary>
    /// The music uses the first audio source on the player's object, so the order of the sources
    /// matters.
    /// </summary>
    AudioSource Music => player.Object.GetAll<AudioSource>()[0];

    [Fact]
    public void BackgroundMusicGoesWithItsSwitchAndComesBackAsItWas()
    {
        player.PlaySoundBG(SoundManage.NAME_BG_BGS);
        var first = Music.Clip;
        SoundManage.SWITCH_BG = false;
        // Music is already loaded, so this request is dropped while the switch is off, and the
        // earlier clip returns when it goes on again.
        player.PlaySoundBG(SoundManage.NAME_BG_OS1);
        Assert.Equal((false, 0), (Music.IsPlaying, Preferences.GetInt("_SWITCH_BG")));

        SoundManage.SWITCH_BG = true;
        Assert.Equal((true, first, true), (Music.IsPlaying, Music.Clip, Music.Loop));
        // Volumes are held between 0 and 1: 1.5 becomes 1 and -1 becomes 0.
        player.SoundBGVolume(1.5f);
        Assert.Equal(1, Music.Volume);
        player.SoundBGVolume(-1);
        Assert.Equal(0, Music.Volume);
    }

    [Fact]
    public void MusicAskedForWhileSwitchedOffPlaysWhenNoneHasPlayedYet()
    {
        // Unlike above, no clip has played yet, so the one asked for now is remembered and starts
        // with the switch.
        SoundManage.SWITCH_BG = false;
        player.PlaySoundBG(SoundManage.NAME_BG_OS1);
        SoundManage.SWITCH_BG = true;
        // The last six characters of the path are the clip's name.
        Assert.Equal(SoundManage.NAME_BG_OS1[^6..], Music.Clip?.Name);
    }

    [Fact]
    public void AssetsAndAnimationsPlayTheirClipsAsInterfaceSounds()
    {
        var clip = Package.Resources.Load<AudioClip>(SoundManage.NAME_EF_CLICK);
        var cue = TemplateBuilder.Parse("""
            <SoundPlay>
              <list type="OnCreate" audio="resources/Sound/click"/>
              <list type="OnActivated" audio="resources/Sound/click"/>
              <list type="OnActivated" audio="resources/Sound/Paging"/>
            </SoundPlay>
            """).Copy();
        // Creation also activates the object, so the OnCreate entry and both OnActivated entries
        // play.
        Assert.Equal(3, Playing());

        cue.SetActive(false);
        cue.SetActive(true);
        cue.Add<AnimatorDragAudio>().PlayPointSoundAC(clip!);
        cue.Add<SoundInAnimation>().PlayAudio(clip!);
        // Switching on again adds the two OnActivated sounds, and the two components add one each:
        // 3 + 2 + 1 + 1 = 7.
        Assert.Equal(7, Playing());
        Assert.Null(cue.Get<AudioSource>());

        // With test set, the clip plays from a source on the object itself, so the shared count
        // stays at 7.
        var trial = TemplateBuilder.Parse("""<SoundInAnimation test="true"/>""").Copy();
        trial.Require<SoundInAnimation>().Play(clip!);
        Assert.Equal((7, clip, true), (Playing(), trial.Get<AudioSource>()?.Clip, trial.Get<AudioSource>()?.IsPlaying));
    }

    static int Playing() => ChoraleExtensions.DynamicChoraleParent.Children.Count(play => play.IsActive);
}
