using Tessaly.Client.Core;
using Tessaly.Client.Features.Farm;

namespace Tessaly.Journeys;

/// <summary>What the journeys through the maids' house share.</summary>
static class MaidHouse
{
    public const int Clover = 1, Juniper = 2, Odette = 3;

    public static Game Veteran(string? edition = null, string language = "en") =>
        Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition }).ShowCity();

    /// <summary>Opens the house from the town's menu and waits until the maid has stepped in.</summary>
    public static Game OpenHouse(this Game game) =>
        game.Tap("BtnMenu_Click").WaitForView("Menu").Wait(0.5f).Tap("btnMaid_Click").WaitForView("MaidFlexi2D")
            .WaitFor(() => Proxy_BZHW.modelSingel is { IsInitialized: true }).Wait(2);

    /// <summary>Taps the head of a kind of maid in the open list of heads.</summary>
    public static Game TapHead(this Game game, int kind)
    {
        var cell = Query.All("MaidFlexi2D/HeadList/Head").Select(head => head.Get<CellHeadRes>())
            .First(head => head?.Kind?.id == kind);
        return game.TapAt(cell!.Object.Box.ScreenRect.Center);
    }

    public static Model_BZHW Puppet => Proxy_BZHW.modelSingel ?? throw new InvalidOperationException("No maid has stepped in.");

    public static User_maid Maid(int kind) => DataPort.maid.GetDataBuyBaseID(kind) ?? throw new InvalidOperationException($"No maid {kind}.");

    /// <summary>Client and sandbox hold the same maids at the same levels and experience.</summary>
    public static void MaidsAgreeWithServer(this Game game)
    {
        var served = game.OnServer(player => player.All<Sandbox.Maid>().OrderBy(maid => maid.Mid)
            .Select(maid => (maid.Mid, maid.Lv, maid.Exp, maid.Train)).ToList());
        Assert.Equal(served, DataPort.maid.GetDataAll().OrderBy(maid => maid.mid).Select(maid => (maid.mid, maid.lv, maid.exp, maid.train)).ToList());
    }
}

/// <summary>Where the parts of the maid's puppet lie on the screen.</summary>
static class MaidBody
{
    // Canvas points of her puppet: the middle of her face, and of her skirt.
    public static readonly Vector2 Face = new(300, 290), Skirt = new(300, 740);

    /// <summary>The screen point of a canvas point of the shown puppet, as it lies this frame.</summary>
    public static Vector2 OnScreen(Vector2 canvas)
    {
        var renderer = MaidHouse.Puppet.parent.Renderer;
        var world = Vector3.Transform(new Vector3(canvas, 0), renderer.CanvasToLocal * renderer.Object.LocalToWorld);
        var screen = (MyGameController.mainCamera ?? throw new InvalidOperationException("No maid camera.")).WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Strokes to and fro across a part, starting on it, that many moves of more than 100 canvas units.</summary>
    public static Game Stroke(this Game game, Vector2 canvas, int moves, bool release = true)
    {
        var start = OnScreen(canvas);
        var aside = OnScreen(canvas + new Vector2(125, 0)) - start;
        game.Press(start);
        for (var i = 0; i < moves; i++)
            game.MoveTo(start + (i % 2 == 0 ? aside : -aside) + new Vector2(0, i % 3));
        return release ? game.Release(start + aside) : game;
    }
}

static class Filming
{
    public static Game Shoot(this Game game, FilmStrip film)
    {
        film.Shoot();
        return game;
    }
}
