/*
 * Reloads the font bundle at creation and on each language change, then refills the labels.
 */
namespace Tessaly.Client.Core;

/// <summary>Shows three labels, to try out the fonts of each language.</summary>
public sealed class LangDemo : Behaviour
{
    [Wired] Text[] txt;

    [Handler]
    public void OnChangeLang(string lang)
    {
        LanguageKit.Lang = lang;
        Run(Reload());
    }

    protected override void OnCreate()
    {
        AssetBundleManager.ActiveVariants = [LanguageKit.Lang];
        Run(Reload());
    }

    IEnumerable<Wait> Reload()
    {
        // The third label's font comes from this bundle; looked up too early, it could be missing
        // and the label would keep its old one.
        yield return Wait.For(LanguageKit.Initialize());
        txt[0].Value = "Login";
        txt[1].Value = "Register";
        LanguageKit.GetLabel(txt[2], "UIButtonFont", "Back");
    }
}
