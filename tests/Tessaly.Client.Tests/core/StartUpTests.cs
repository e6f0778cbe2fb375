/*
 * Covers what happens as the client starts: choosing the edition and language, reading the
 * channel, setting up single instances, and the language and exit dialogs. Adding a VersionInit to
 * the scene, which OpenEdition does, settles the profile and the language at once. Stored
 * preferences, the desktop's region and settings must therefore be in place before it is called.
 * Editions are loaded by name from the game's resources.
 */
namespace Tessaly.Client.Tests;

public class StartUpTests : CoreTest
{
    /// <summary>
    /// Simplified Chinese is stored under the key zh-CH, while its language code is zh-CN. A stored
    /// 3 is read as the same language.
    /// </summary>
    [Theory]
    [InlineData("", VersionEnum.LanguageType.en, "en")]
    [InlineData("zh-TW", VersionEnum.LanguageType.zh_TW, "zh-TW")]
    [InlineData("zh-CH", VersionEnum.LanguageType.zh_CN, "zh-CN")]
    [InlineData("3", VersionEnum.LanguageType.zh_CN, "zh-CN")]
    public void The_stored_choice_decides_the_language(string stored, VersionEnum.LanguageType language, string code)
    {
        Preferences.SetString(VersionInit.LanguageKey, stored);
        OpenEdition("Standard");
        Assert.Equal((language, code), (VersionInit.Profile.languageType, VersionInit.LanguageCode));
    }

    /// <summary>
    /// A first start takes the language of the money of the desktop's region where the edition offers it, and stores it as
    /// the choice; Korean is not offered, and a region whose money the desktop does not tell apart counts in dollars.
    /// </summary>
    [Theory]
    [InlineData("Standard", "CN", "zh-CN", "zh-CH")]
    [InlineData("Standard", "TW", "zh-TW", "zh-TW")]
    [InlineData("Standard", "HK", "zh-TW", "zh-TW")]
    [InlineData("Standard", "US", "en", "en")]
    [InlineData("Standard", "GB", "en", "en")]
    [InlineData("Standard", "KR", "en", "")]
    [InlineData("Standard", "", "en", "en")]
    [InlineData("Second", "CN", "zh-CN", "zh-CH")]
    [InlineData("Second", "US", "zh-TW", "")]
    public void A_first_start_speaks_the_language_of_the_desktops_region_where_the_edition_offers_it(
        string edition, string region, string code, string stored)
    {
        // The test stores no choice itself, so the region decides. Where the edition falls back to
        // a language of its own, as with Second in US, nothing is stored.
        App.SystemRegion = region;
        OpenEdition(edition);
        Assert.Equal((code, code, stored), (VersionInit.LanguageCode, Terms.Language, Preferences.GetString(VersionInit.LanguageKey)));
    }

    [Fact]
    public void A_chosen_language_that_is_translated_whole_shows_its_own_texts()
    {
        Preferences.SetString(VersionInit.LanguageKey, "zh-TW");
        OpenEdition("Second");
        Assert.Equal(("zh-TW", "zh-TW", "區"), (VersionInit.LanguageCode, Terms.Language, LanguageCoverData.GetCover(87)));
    }

    [Fact]
    public void The_two_editions_differ_in_every_switch()
    {
        var (standard, second) = (Edition("Standard"), Edition("Second"));
        // Properties are found by reflection, so a new enum property is checked too and fails here
        // if both editions give it the same value. Properties of other types are not compared.
        var switches = typeof(VersionVo).GetProperties().Where(property => property.PropertyType.IsEnum);
        Assert.All(switches, each => Assert.NotEqual(each.GetValue(standard), each.GetValue(second)));
        Assert.Equal(["en"], LogoScript.VariantsOf(standard));
        Assert.Equal(["bt", "zh-tw"], LogoScript.VariantsOf(second));
    }

    [Fact]
    public void The_settings_can_name_another_edition()
    {
        // The setting wins over the edition handed to VersionInit: Standard is opened below, yet
        // the server type comes out as dune.
        App.Settings = Settings.Empty.With("edition", "profile", "Second");
        OpenEdition("Standard");
        Assert.Equal(VersionEnum.ServerType.dune, VersionInit.Profile.serverType);
    }

    /// <summary>
    /// The key's own name in brackets and an empty value both give channel 1.
    /// </summary>
    [Theory]
    [InlineData("[TSLY_CHANNELID]", 1)]
    [InlineData("", 1)]
    [InlineData("42", 42)]
    public void The_channel_comes_from_the_meta_data_when_it_is_set(string meta, int channel)
    {
        // The channel is copied when GameStartConfig is added, so the settings come first.
        App.Settings = Settings.Empty.With("meta", "TSLY_CHANNELID", meta);
        new SceneObject("Config").Add<GameStartConfig>();
        Assert.Equal(channel, GlobalData.I.channelID);
    }

    [Fact]
    public void A_single_instance_is_set_up_once_and_its_duplicate_goes()
    {
        var first = Counter.CreateInstance(false);
        var duplicate = new SceneObject("Second").Add<Counter>();
        // The duplicate's object is checked after a step, and the first instance keeps its single
        // Init.
        Step();
        Assert.Equal((first, 1, false), (Counter.CreateInstance(false), first.Inits, duplicate.Object.IsAlive()));

        first.Object.DestroyNow();
        // No step is needed here: DestroyNow ends the instance at once.
        Assert.False(Counter.IsValid);
    }

    /// <summary>Simplified Chinese is the one chosen whether it was stored under its key or, by a game of before, as "zh-CN".</summary>
    [Theory, InlineData("zh-CH"), InlineData("zh-CN")]
    public void The_language_dialog_opens_once_and_offers_the_shown_languages_but_the_chosen_one(string stored)
    {
        Preferences.SetString(VersionInit.LanguageKey, stored);
        OpenEdition("Standard");
        TipLanguage_Cover.Show();
        TipLanguage_Cover.Show();
        var rows = Scenes.FindAll<TipLanguage_CoverCell>().Select(cell => cell.Object.Require<Button>().Interactable);
        // A second dialog would double the three rows. The middle row is the language in use, so
        // its button cannot be pressed.
        Assert.Equal([true, false, true], rows);
        // An old zh-CN is rewritten to the key zh-CH, so both rows end with the same preference.
        Assert.Equal(("zh-CH", "zh-CN"), (Preferences.GetString(VersionInit.LanguageKey), VersionInit.LanguageCode));
    }

    [Fact]
    public void The_exit_dialog_is_reused_and_answers_for_its_latest_caller()
    {
        List<int> answered = [];
        TipExitGameController.Show(new() { onEnter = () => answered.Add(1) });
        TipExitGameController.Show(new() { onEnter = () => answered.Add(2) });
        // Single fails if the second Show opened another dialog. Pressing enter runs the latest
        // handler only and also closes the dialog, as the last check shows.
        Assert.Single(Scenes.FindAll<TipExitGameController>()).OnClickEnter();
        Assert.Equal([2], answered);
        Assert.Empty(Scenes.FindAll<TipExitGameController>());
    }

    /// <summary>
    /// IsType also fails on null, so a misspelt edition name stops the test here.
    /// </summary>
    static VersionVo Edition(string name) => Assert.IsType<VersionVo>(Package.Resources.Load<VersionVo>("Editions/" + name));

    static void OpenEdition(string name) => new SceneObject("Edition").Add(new VersionInit { versionVo = Edition(name) });

    /// <summary>
    /// Counts its Init calls, to show that a duplicate does not set the instance up again.
    /// </summary>
    sealed class Counter : BaseISingleton<Counter>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
