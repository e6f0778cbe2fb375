/*
 * Gives the journeys their common ground: starting a veteran's game, opening the forge or the
 * weapon tab, finding cells in scrolling lists, and comparing client and sandbox. Most helpers
 * extend Game and return it, so they chain with its own taps and waits. The two list helpers,
 * TapMaterial and TapRow, look for a cell, turn the wheel when it is not there, and fail after a
 * fixed number of turns. The two comparisons read the sandbox through OnServer and the client
 * through DataPort, and assert on the spot.
 */
using Tessaly.Client.Data;
using Tessaly.Client.Features.Equipment;
using Tessaly.Client.Features.Forge;

namespace Tessaly.Journeys;

/// <summary>What the journeys through hero weapons and the forge share.</summary>
static class Smithy
{
    public const int Bramble = Heroics.Bramble, WeaponTab = 5;

    public static Game Veteran(string? edition = null, string language = "en") =>
        Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition }).ShowCity();

    public static Game OpenWeaponTab(this Game game, int pid = Bramble) =>
        game.OpenHero(pid, WeaponTab).WaitFor("HeroUp.EquipPet/Info").Wait(0.5f);

    /// <summary>Opens the forge from the town's menu.</summary>
    public static Game OpenForge(this Game game) =>
        game.Tap("BtnMenu_Click").WaitForView("Menu").Wait(0.5f).Tap("btnForge_Click").WaitForView("Forge").Wait(1);

    /// <summary>Taps the icon of a material cell, scrolling its list as it must.</summary>
    public static Game TapMaterial(this Game game, string view, string name, int times, Func<TipMaterialCell, bool>? match = null)
    {
        SceneObject? icon = null;
        for (var notches = 0; icon is null; notches++)
        {
            Assert.True(notches < 40, $"{view} never showed {name}.");
            icon = Query.All($"{view}/NamedMaterialCell").Select(cell => cell.Get<TipMaterialCell>())
                .Where(cell => cell?.Data is { } data && (match?.Invoke(cell) ?? data.name == name))
                .Select(cell => cell!.Object.Subtree().Find(part => part.Get<CommonCell>() is not null)).FirstOrDefault();
            if (icon is null)
                game.Wheel($"{view}/tableView", -1).Step(4);
        }

        // The icon's place is read anew for each tap, after the pause. With times at 0 the cell is
        // merely scrolled into view.
        for (var tap = 0; tap < times; tap++)
            game.Wait(0.3f).TapAt(icon.Box.ScreenRect.Center);
        return game.Wait(0.3f);
    }

    /// <summary>Checks that the client's heroes hold the fragments that the sandbox's do.</summary>
    public static void HeroesAgreeWithServer(this Game game)
    {
        // Both sides are sorted by pid, since the comparison of lists depends on order. Gold is
        // compared too, as composing costs some.
        var cards = game.OnServer(player => player.All<Sandbox.Hero>().OrderBy(hero => hero.Pid).Select(hero => (hero.Pid, hero.Card)).ToList());
        Assert.Equal(cards, DataPort.pet.GetAllUserPet().OrderBy(hero => hero.pid).Select(hero => (hero.pid, hero.card)).ToList());
        Assert.Equal(game.OnServer(player => player.User.Gold), DataPort.user.data.gold);
    }

    /// <summary>
    /// Looks the weapon up anew on each call, so a journey sees its current state. The id must be
    /// one the player owns.
    /// </summary>
    public static User_equippet Weapon(int id) => DataPort.equippet.GetDicUserEquippets()[id];

    /// <summary>Scrolls the weapon list to the row of a weapon, and taps its name.</summary>
    public static Game TapWeapon(this Game game, User_equippet piece, string part = "Name") =>
        game.TapRow(row => row.weaponItem == piece, piece.Name, part);

    /// <summary>Taps the first row of a wrapped weapon.</summary>
    public static Game TapWrapped(this Game game) => game.TapRow(row => row.IsItem, "a wrapped weapon", "Name");

    static Game TapRow(this Game game, Func<EquipPetWeaponCellVo, bool> match, string what, string part)
    {
        SceneObject? row;
        // Turns 0 to 29 go down and 30 to 89 go up. Twice as many go up, so a list that started in
        // the middle is also searched above its starting point.
        for (var notches = 0; (row = Row()) is null; notches++)
        {
            // Down first, then all the way back up.
            Assert.True(notches < 90, $"The list never showed {what}.");
            game.Wheel("EquipPetWeapon/tableView", notches < 30 ? -1 : 1).Step(4);
        }

        // The part's place is read after the pause, when the list has come to rest; read earlier,
        // the tap could miss.
        return game.Wait(0.5f).TapAt(Part(row).Box.ScreenRect.Center).Wait(0.3f);

        // Hidden parts are passed over, so asking for "Unlocked" on a locked weapon throws. Row
        // calls this too, so a matching row without the part ends the search at once.
        SceneObject Part(SceneObject row) => row.Subtree().Find(child => child.Name == part && Query.IsShown(child))
            ?? throw new InvalidOperationException($"The row shows no {part}.");

        // A row counts as found only when the centre of the part to tap lies inside the list's
        // frame. A row that exists but is scrolled out of the frame keeps the wheel turning.
        SceneObject? Row() => Query.All("EquipPetWeapon/WeaponRow").Find(cell => cell.Get<EquipPetWeaponCell>()?.Data is { } shown
            && match(shown) && game.Find("EquipPetWeapon/tableView").Box.ScreenRect.Contains(Part(cell).Box.ScreenRect.Center));
    }

    /// <summary>Checks that the client's weapons, gems, bag and wallet are the sandbox's.</summary>
    public static void WeaponsAgreeWithServer(this Game game)
    {
        // Reads everything in one call and turns it into lists of plain values there, so the four
        // comparisons below share one state of the sandbox.
        var (weapons, gems, items, gold) = game.OnServer(player => (
            player.All<Sandbox.HeroWeapon>().OrderBy(piece => piece.Id)
                .Select(piece => (piece.Id, piece.Eid, piece.Lv, piece.Position, string.Join(',', piece.Gem),
                    string.Join(',', piece.GemHole), string.Join(',', piece.Property))).ToList(),
            player.All<Sandbox.Gem>().Where(gem => gem.Num > 0).OrderBy(gem => gem.Gid).Select(gem => (gem.Gid, gem.Num)).ToList(),
            player.All<Sandbox.Item>().Where(item => item.Num > 0).OrderBy(item => item.Iid).Select(item => (item.Iid, item.Num)).ToList(),
            player.User.Gold));
        // Math.Max lifts a negative position to 0, so an unworn weapon at -1 on the client equals
        // one at 0 in the sandbox.
        Assert.Equal(weapons, DataPort.equippet.GetListUserEquipPet().OrderBy(piece => piece.id)
            .Select(piece => (piece.id, piece.eid, piece.lv, Math.Max(0, piece.position), string.Join(',', piece.gem.ToArray(',')),
                string.Join(',', piece.gem_hole.ToArray(',')), string.Join(',', piece.proeprty.ToArray(',')))).ToList());
        Assert.Equal(gems, DataPort.gem.GetAllUserGem().Where(gem => gem.num > 0).OrderBy(gem => gem.gid)
            .Select(gem => (gem.gid, gem.num)).ToList());
        // Entries with a count of 0 are dropped on both sides, so a used-up item matches one that
        // is absent. The client's list is also limited to entries with a positive id.
        Assert.Equal(items, DataPort.item.GetAllUserBag().Where(item => item.num > 0 && item.id > 0).OrderBy(item => item.iid)
            .Select(item => (item.iid, item.num)).ToList());
        Assert.Equal(gold, DataPort.user.data.gold);
    }
}
