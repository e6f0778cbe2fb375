/*
 * Builds the game's figures in batches and saves each batch as one picture for a person to look
 * at, while assertions catch art or models that fail to load. Each journey starts a veteran's game
 * and hands Sheet a list of entries and a way to build one figure. Sheet lays the figures out in a
 * grid, takes the picture, counts the models and clears the canvas for the next batch.
 */
using Tessaly.Client.Features.Wardrobe;

namespace Tessaly.Journeys;

/// <summary>Builds every figure that the tables name, and leaves contact sheets to look at.</summary>
public sealed class CastPictures
{
    [Journey]
    public void Every_hero_has_a_figure_and_portraits_in_every_phase()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        string[] roles = ["Leon", "Elsa", "Nina"];
        var heroes = Db.All<Base_pet>("lead=0").Select(row => row.urlSwf).Concat(roles);
        // Five names in three phases make up to 15 figures, which is five rows of three on one
        // sheet.
        foreach (var (page, names) in heroes.Chunk(5).Index())
        {
            var phases = names.SelectMany(name => new[] { $"{name}_1", $"{name}_2", $"{name}_3" });
            Sheet(game, $"cast-{page + 1}", phases, (name, stand) =>
            {
                Assert.NotNull(LoadManager.GetBundleAsset<Sprite>("icon/head", name));
                // The last two characters are the phase, so "Leon_2" looks up "Leon" here: the
                // three phases share one hero picture, while each has a head icon.
                Assert.NotNull(LoadManager.GetBundleAsset<Sprite>("icon/hero", name[..^2]));
                PersonModel.CreatePersonModel(name, null, true, stand, Assert.NotNull, isToArray: roles.Contains(name[..^2]));
            });
        }
    }

    [Journey]
    public void Every_mount_carries_a_rider_and_every_costume_fits()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        Assert.All(Db.All<Base_ride>(), row => Assert.NotNull(LoadManager.GetBundleAsset<Sprite>("icon/ride", row.urlPic)));
        Assert.All(Db.All<Base_dress>(), row => Assert.NotNull(LoadManager.GetBundleAsset<Sprite>("icon/dress", row.urlPic)));
        Sheet(game, "cast-mounts", Db.All<Base_ride>().Select(row => row.urlSwf), (mount, stand) =>
            PersonModel.CreatePersonModel("Leon_2", mount, true, stand, model => Assert.True(model?.isUpRide)), 380);

        string[] others = ["Elder", "Baker", "Smith", "Guard", "Merchant", "Florist", "Urchin", "Wolf1", "Dragon1"];
        string[] dressed =
            ["Leon 101,102,103,104", "Elsa 101,102,103,104", "Leon 201,202,203,204", "Elsa 201,202,203,204", "Nina 901"];
        // The first word names the figure and the last its costumes. "Elder" is a single word, so
        // it serves as both.
        Sheet(game, "cast-others", [.. others, .. dressed], (entry, stand) =>
            PersonModel.CreatePersonModelWalk(entry.Split()[0], null, true, stand,
                model => model?.SetBodyDress(entry.Split()[^1])));
    }

    [Journey]
    public void Both_main_roles_ride_in_three_looks()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        string[] looks = ["Ram3 101,102,103,104", "Owl3 201,202,203,204", "Snail3 903,902"];
        var riders = new[] { "Leon_2", "Elsa_2" }.SelectMany(role => looks.Select(look => $"{role} {look}"));
        Sheet(game, "cast-roles-riding", riders, (entry, stand) =>
        {
            var (role, mount, costumes) = (entry.Split()[0], entry.Split()[1], entry.Split()[2]);
            PersonModel.CreatePersonModel(role, mount, true, stand, model =>
            {
                Assert.True(model?.isUpRide);
                model?.SetBodyDress(costumes);
            });
        }, 380);
    }

    static void Sheet(Game game, string picture, IEnumerable<string> names, Action<string, SceneObject> build, int rise = 250)
    {
        var sheet = TemplateBuilder.Parse("""<Canvas><Image anchor="fill" color="#8a9ab8"/></Canvas>""").Copy();
        foreach (var (index, name) in names.Index())
        {
            // Index 4 falls in the middle column of the second row: x is (1 - 1) * 235 = 0 and y
            // is 630 - 2 * 250 = 130.
            var place = new Vector3((index % 3 - 1) * 235, 630 - (index / 3 + 1) * rise, 0);
            build(name, new SceneObject(name, sheet) { LocalPosition = place, LocalScale = new(76) });
        }

        game.Step().Picture(picture);
        // Counting the models catches a name that gave no figure, and one that gave two.
        Assert.Equal(names.Count(), sheet.GetAllInChildren<PersonModel>().Count);
        sheet.Destroy();
    }
}
