/*
 * Runs the picture pass once for each feature and edition, and checks that no view of the
 * catalogue is left without such a run. Each feature's journey only hands its edition and the
 * feature's lower-case name to ViewPass.Run, which does the work. The first journey ties the two
 * together by reading the method names of this class through reflection, so a method's name is
 * data here and renaming one can fail that check. With 24 features and three editions there are 72
 * runs.
 */
namespace Tessaly.Journeys;

/// <summary>
/// A picture of every view of the game under both edition profiles, each in its own language, and of the first edition in
/// Simplified Chinese as well; each looked over for letters too small, texts cut short or run together, names of texts,
/// letters that no font draws and words of another language. A feature is a journey of its own, so the shares stay even.
/// </summary>
public sealed class PictureJourneys
{
    /// <summary>
    /// A view fails this when the catalogue gives it no feature, or gives one that has no public
    /// method of the same name here. A new feature called "mail", say, would fail until a method
    /// Mail is added.
    /// </summary>
    [Journey]
    public void Every_view_comes_from_a_feature_that_is_pictured()
    {
        // The variable is not named again, but it keeps the game on the stage until the method
        // returns, so the catalogue is read while the game stands.
        using var game = Game.OnStage();
        // GetMethods gives public methods only, so a journey made private would drop out of the
        // set. Names are lowered to meet the catalogue's words: Activities becomes "activities".
        // This journey's own name and those inherited from object get in as well, which matters
        // only if a feature bore such a name.
        var pictured = typeof(PictureJourneys).GetMethods().Select(method => method.Name.ToLowerInvariant()).ToHashSet();
        // The pattern fails on null, so a view without a feature is caught by the same test as one
        // whose feature is not pictured. The lookup minds case, so the catalogue's feature names
        // must be in lower case.
        Assert.DoesNotContain(ViewCatalog.Views(), view => ViewCatalog.FeatureOf(view) is not { } feature || !pictured.Contains(feature));
    }

    /// <summary>
    /// Each InlineData is one run with its value as the edition, and it must be a constant because
    /// it stands in an attribute. The method's name and the word passed to Run have to agree but
    /// for case: the check above sees only the name, while the run uses only the word. The same
    /// holds for the journeys below.
    /// </summary>
    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Activities(string edition) => ViewPass.Run(edition, "activities");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Artifacts(string edition) => ViewPass.Run(edition, "artifacts");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Bag(string edition) => ViewPass.Run(edition, "bag");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Battle(string edition) => ViewPass.Run(edition, "battle");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Cards(string edition) => ViewPass.Run(edition, "cards");

    /// <summary>
    /// City and Town are two features to the check, which compares whole names, so neither journey
    /// stands in for the other.
    /// </summary>
    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void City(string edition) => ViewPass.Run(edition, "city");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Equipment(string edition) => ViewPass.Run(edition, "equipment");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Farm(string edition) => ViewPass.Run(edition, "farm");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Forge(string edition) => ViewPass.Run(edition, "forge");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Gacha(string edition) => ViewPass.Run(edition, "gacha");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Guide(string edition) => ViewPass.Run(edition, "guide");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Guild(string edition) => ViewPass.Run(edition, "guild");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Heroes(string edition) => ViewPass.Run(edition, "heroes");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Login(string edition) => ViewPass.Run(edition, "login");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Plans(string edition) => ViewPass.Run(edition, "plans");

    /// <summary>
    /// The whole name is lowered, not just its first letter, so Pvp and PVP would both answer to
    /// "pvp".
    /// </summary>
    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Pvp(string edition) => ViewPass.Run(edition, "pvp");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Shop(string edition) => ViewPass.Run(edition, "shop");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Social(string edition) => ViewPass.Run(edition, "social");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Stages(string edition) => ViewPass.Run(edition, "stages");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Tools(string edition) => ViewPass.Run(edition, "tools");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Tower(string edition) => ViewPass.Run(edition, "tower");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Town(string edition) => ViewPass.Run(edition, "town");

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Ui(string edition) => ViewPass.Run(edition, "ui");

    /// <summary>
    /// The journeys stand in alphabetical order, which makes a missing feature easy to spot; the
    /// check itself does not depend on the order.
    /// </summary>
    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Wardrobe(string edition) => ViewPass.Run(edition, "wardrobe");
}
