/*
 * Plays the opening of a battle and what steers it from then on: the loading bar, where units
 * enter, the camera, a skill's zoom, the stick and the hidden keys. The journeys get into the
 * fight through Enter, which starts the same small sparring match each time and runs the game
 * until the battle's state is START. From there they call the battle's static managers directly
 * and read the outcome from them, after waiting as long as a movement takes. Since those managers
 * are static, a journey opens a game of its own and disposes of it at the end.
 */
using Tessaly.Client.Battle;
using Tessaly.Engine.Physics;

namespace Tessaly.Journeys;

public class OpeningJourneys
{
    const string SparringMatch = """{ "wave": [{ "enemys": [{ "eid": 2004, "isEnemy": 0, "num": 2, "hpR": 900 }] }] }""";

    /// <summary>
    /// A property and not a field, so that each use reads the manager of the game running at that
    /// moment.
    /// </summary>
    static CameraManager View => CameraManager.I;

    [Journey]
    public void A_stage_loads_behind_a_rising_bar_and_opens_with_both_sides_in_place()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        List<float> bar = [];
        // Takes a sample at each check of the wait in Enter. Without progress info the bar counts
        // as full, so such samples read 100.
        Enter(game, () => bar.Add(InGameManager.loadProgressInfo?.CustomProgress ?? 100));

        // A list equal to its sorted self never went back: 25, 25, 45 passes, 45, 25 does not.
        Assert.Equal(bar.Order(), bar);
        Assert.Superset(new HashSet<float> { 25, 45, 50, 60, 70, 80 }, bar.ToHashSet());
        // The standing enemies move the bar on only when there are none; the empty lists of traps and buildings add theirs
        // in the frame that closes the loading.
        Assert.Equal(80, bar.Where(share => share < 100).Max());
        Assert.Equal((-22, 22), (View.leftXScene, View.rightXScene));
        Assert.Equal(GameInfo.listRole.Count, GameInfo.SelfSideStageObjects.RoleList.Count);
        Assert.NotEmpty(GameInfo.OpponentStageObjects.RoleList);
        game.Wait(3).Picture("fight-opened");
        Assert.InRange(FightPause.runTime, 2, 4);
    }

    [Journey]
    public void Units_enter_where_their_rule_says_and_with_their_templates_mass()
    {
        using var game = Enter(Game.OnStage(PlayerStart.Veteran));
        GameInfo.rolePos = RoleAppearPos.Middle;
        AppearVo first = new(), later = new() { isFirst = false };
        var summoned = new AppearVo { isFirst = false, isCall = true, creatorPos = new Vector3(4, 0, 0), creatorPace = "left" };
        (string Name, int PosId, AppearVo Request, int Index, float X)[] rules =
        [
            ("Slime", 1, first, 2, View.leftXBorder - 5 + 1),
            ("Slime", 2, later, 2, View.rightXBorder + 1 + 1),
            ("Slime", 11, later, 0, -21 + 1),
            ("Slime", 77, later, 0, View.rightXBorder + 1),
            ("Boom_Car", 2, later, 5, 22 - 1.25f + 1),
            ("Slime", 2, summoned, 0, 4 - 1),
        ];
        foreach (var (name, posId, request, index, x) in rules)
        {
            var vo = new FightRoleVo { type = Role_Const.Enemy, name = name, posId = posId, posOffsets = new Vector3(1, 0, 0) };
            Assert.InRange(AppearManager.AppearPos(vo, request, index).X, x - 0.25f, x + 0.25f);
        }

        // The deviation is set on a clone, so the enemy listed in GameInfo keeps its own.
        var heavy = GameInfo.listEnemy[0].Clone(true);
        heavy.massDeviation = 0.5f;
        var unit = InGameManager.I.AddEnemy(heavy, 0, false, false, true);
        var mass = unit.Object.Require<Body>().Mass;
        // The pool must hand the same unit back, and with the same mass: a deviation applied again
        // on top of the first would show as a difference.
        RolePool.I.Push(unit);
        Assert.Same(unit, InGameManager.I.AddEnemy(heavy, 0, false, false, true));
        Assert.Equal(mass, unit.Object.Require<Body>().Mass);
    }

    [Journey]
    public void The_camera_closes_in_plays_an_animation_and_comes_back()
    {
        using var game = Enter(Game.OnStage(PlayerStart.Veteran));
        var (hero, foe) = (GameInfo.SelfSideStageObjects.RoleList[0], GameInfo.OpponentStageObjects.RoleList[0]);
        FightPause.Pause(true, PauseType.BossAppear);
        View.SetCamera(CameraType.ArmorBreak, foe);
        InGameManager.I.ShowBlackEffect(foe, true);
        InGameManager.I.ShowBlackEffect(hero, false);
        game.Wait(3).Picture("fight-close-up");
        Assert.Equal(7.5f, View.curField, 0.05f);
        Assert.Equal(foe.Object.Position.X, View.Object.Position.X, 0.05f);
        Assert.NotNull(Scenes.Find("Main Camera/Black"));

        View.EndArmorBreak();
        View.CameraAnimatorInAppear("Swoop", new Vector3(5, 0, 0));
        // The camera first glides to where the animation starts, which is the given point moved by
        // (0, 2, -10): (5, 0, 0) becomes (5, 2, -10).
        game.WaitFor(() => !View.isTweenToAnimator);
        Assert.InRange(Vector3.Distance(View.Object.Position, new Vector3(5, 2, -10)), 0, 0.1f);
        // A whole number as the last argument counts decimals, so 0 compares rounded values; the
        // 0.05f above is a tolerance.
        Assert.Equal(9, View.curField, 0);

        // The field widens again only after the animation has let go of the camera, hence the two
        // seconds more.
        game.WaitFor(() => !View.usingCameraAnimator).Wait(2);
        Assert.InRange(View.curField, 13.9f, CameraManager.FIELD_MAX);
        Assert.True(View.IsLimitInCamera2(hero.Object));
    }

    [Journey]
    public void A_skills_zoom_is_held_and_ends_when_the_skill_is_cut_short()
    {
        using var game = Enter(Game.OnStage(PlayerStart.Veteran));
        var (zoom, before) = (new SkillZoomVo { cameraSize = -3 }, View.endCameraField);
        SkillZoom.I.OnUpdateSkill(0.5f, 1, zoom);
        // Another request, though its type is the same, must not end the zoom: the field still
        // stands 3 below where it was.
        SkillZoom.I.CancelIfStartedBy(new SkillZoomVo());
        game.Wait(0.3f);
        Assert.Equal(before - 3, View.curField, 2);

        SkillZoom.I.CancelIfStartedBy(zoom);
        game.Wait(1.5f);
        Assert.InRange(View.curField, 13.9f, CameraManager.FIELD_MAX);
    }

    [Journey]
    public void The_stick_tells_taps_swipes_moves_and_charges_apart()
    {
        using var game = Enter(Game.OnStage(PlayerStart.Veteran)).Wait(1);
        var (launcher, rest) = (VirtualJoyStick.I.SkillLauncher, new Vector2(360, 250));
        List<string> heard = [];
        launcher.OnControlTap += _ => heard.Add("tap");
        launcher.OnControlMove += (_, way, _) => heard.Add($"move {way.X:0}");
        launcher.OnControlSwiftMove += (_, _) => heard.Add("swipe");
        launcher.OnChargeDown += _ => heard.Add("charged");
        launcher.OnChargeUp += _ => heard.Add("released");
        launcher.OnControlTouchUp += _ => heard.Add("up");

        (float Pull, float Seconds, string Expected)[] touches =
        [
            (0, 0.1f, "tap, up"),
            (0, 0.8f, "charged, released, up"),
            (80, 0, "move 1, swipe, up"),
            (28, 0, "move 1, up"),
            (-80, 0.8f, "move -1, up"),
        ];
        foreach (var (pull, seconds, expected) in touches)
        {
            // The handlers stay attached for the whole journey, so what the last touch left must
            // go first.
            heard.Clear();
            var end = rest + new Vector2(pull, 0);
            game.Press(rest).MoveTo(end).Wait(seconds).Release(end).Step(2);
            // A held stick may report its move many times; Distinct keeps one of each, in the
            // order first heard.
            Assert.Equal(expected, string.Join(", ", heard.Distinct()));
        }
    }

    [Journey]
    public void The_hidden_keys_win_a_fight_for_a_developer() => Assert.True(EndsByHiddenKeys(isDeveloper: true));

    [Journey]
    public void The_hidden_keys_do_nothing_for_a_player() => Assert.False(EndsByHiddenKeys(isDeveloper: false));

    static bool EndsByHiddenKeys(bool isDeveloper)
    {
        using var game = Enter(Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, IsDeveloper = isDeveloper }));
        foreach (var letter in "VICZTORYX")
            game.PressKey(Enum.Parse<Key>($"{letter}"));
        // The digits go down and are not let up here, so that all three are held when the next
        // frames run.
        foreach (var digit in new[] { Key.Digit1, Key.Digit2, Key.Digit3 })
            Input.Feed.KeyDown(digit);
        game.Step(3);
        return GameInfo.isFightEnd;
    }

    static Game Enter(Game game, Action? eachFrame = null)
    {
        // Borrows the start of a stage the player has, then replaces its scene and fight data, so
        // the fight does not depend on that stage's own waves. A player without such a stage makes
        // this throw.
        var start = GameInfo.Copy2FightStart(DataPort.copy.getLastCopy(1, true) ?? throw new InvalidOperationException(), 0);
        (start.rid, start.scene, start.fightData) = (0, "Scene_Fight_1", new Base_fight { data = SparringMatch });
        GameInfo.LoadBattleScene(start);
        return game.WaitFor(() =>
        {
            eachFrame?.Invoke();
            // While there is no manager yet, the comparison with null is false and the wait goes
            // on.
            return InGameManager.Current?.m_StateManager.CurrentStateNo == InGameManager.State.START;
        });
    }
}
