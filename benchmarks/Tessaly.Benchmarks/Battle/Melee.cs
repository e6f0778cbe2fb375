using System.Diagnostics;
using Tessaly.Client;
using Tessaly.Client.Battle;
using Tessaly.Client.Data;
using Tessaly.Client.Fx;
using Tessaly.Client.Heroes;
using Tessaly.Client.Login;
using Tessaly.Client.Net;
using Tessaly.Engine.Platform;
using static Tessaly.Client.Core.Toolbox.Utils;

namespace Tessaly.Benchmarks;

/// <summary>A real fight, with its HUD and effects, of three heroes on auto against monsters. Nobody ever falls.</summary>
public sealed class Melee : IDisposable
{
    public const int Heroes = 3;
    public const float FrameLength = 1f / Time.DefaultFrameRate;

    static readonly int[] Team = [1001, 2002, 2003];
    static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(2);
    const int UsualStartFrames = 600;

    /// <summary>A mushroom, a slime, a spore thrower, a bat and a goblin.</summary>
    static readonly int[] Monsters = [101, 102, 103, 104, 106];

    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("tessaly-bench-");

    public Melee()
    {
        ClientApp.Prepare(dataFolder.FullName, Settings.Parse(""), false);
        Arrival.OpenStage("Standard");
        GameRes.Instance("God");

        // A fight closes itself when nobody is logged in.
        BrisvaneSDK.isLogin = true;
    }

    public static void Step() => Runtime.Step(FrameLength);

    /// <summary>Plays the given seconds of the fight, and answers the milliseconds that this took.</summary>
    public static double Play(int seconds) => Timing.Milliseconds(() =>
    {
        for (var frame = 0; frame < seconds * Time.DefaultFrameRate; frame++)
            Step();
    });

    /// <summary>Starts a fight, in place of the one before.</summary>
    public Melee Against(int enemies)
    {
        Begin(enemies);
        return this;
    }

    /// <summary>Starts a fight of the team against so many monsters, in place of the one before, and waits until it is on.</summary>
    public static void Begin(int enemies)
    {
        var entries = Enumerable.Range(0, enemies).Select(index =>
            $$"""{ "eid": {{Monsters[index % Monsters.Length]}}, "ai": 3, "hpR": 1e6, "RP": "{{3 + index % 5}},0,0" }""");
        GameInfo.CloseBattleScene(isReFight: true);
        Step();
        GameInfo.isAuto = true;
        GameInfo.LoadBattleScene(new FightStartPve
        {
            // The token sets how the fight's dice fall: with this one, every unit has struck by the end of the measuring.
            ft = 9,
            pets = [.. Team.Select(Hero)],
            fightData = new Base_fight { data = $$"""{ "time": 1000000, "wave": [{ "enemys": [{{string.Join(',', entries)}}] }] }""" },
        });
        // Its pictures load on other threads, which a busy machine slows down, so the wait is one of time, not frames.
        // Once it takes longer than usual, the frames go at their real pace, so that the game's clock does not run so
        // far ahead of the local server that a request times out before the busy machine has let it answer.
        var start = Stopwatch.GetTimestamp();
        for (var frames = 0; !GameInfo.isStartFight; frames++, Step())
        {
            if (Stopwatch.GetElapsedTime(start) > StartLimit)
                throw new TimeoutException($"The fight never started; {Loading()}.");
            if (frames > UsualStartFrames)
                Thread.Sleep(TimeSpan.FromSeconds(FrameLength));
        }

        GameInfo.listRole.ForEach(hero => hero.hp = hero.maxHp = hero.property.hp = 1e9f);
    }

    /// <summary>How far the fight's loading came, and what it may wait for, for a message that says why it never ended.</summary>
    static string Loading()
    {
        var state = InGameManager.Current?.m_StateManager is { } states ? $"{states.CurrentStateNo}" : "no battle manager";
        var net = MsgTimer.singleton is { isRun: true } ? "a reply is awaited" : "no reply is awaited";
        return $"{state}, the bar at {InGameManager.Progress}, effects {RoleEffPreb.I.curState}, "
            + $"{(GameInfo.isLoadingFight ? "still loading" : "loaded")}, {net}, outside work [{OutsideWork.Describe()}], "
            + $"the scenes [{string.Join(", ", Scenes.Loaded.Select(scene => scene.Name))}]";
    }

    public void Dispose()
    {
        var units = GameInfo.SelfSideStageObjects.RoleList.Concat(GameInfo.OpponentStageObjects.RoleList);
        if (GameInfo.isFightEnd || !units.All(unit => unit.Data.atkMax > 0))
            Log.Error("The fight that was measured ended, or not everybody took part in it.");

        Runtime.Shutdown();
        dataFolder.Delete(recursive: true);
    }

    static User_pet Hero(int pid, int place) =>
        new() { pid = pid, lv = 1, position = place + 1, skill = place == 0 ? "1,1,1,1|4,1,2,3" : "1,1,1,1,1" };
}
