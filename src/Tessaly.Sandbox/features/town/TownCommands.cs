namespace Tessaly.Sandbox;

/// <summary>Moves players between the towns, and passes their walks on to everybody in the same room.</summary>
public sealed class TownCommands : Handler, IListener<WentOffline>, IListener<Tick>
{
    /// <summary>The towns, numbered from 1.</summary>
    internal const int Towns = 3;

    /// <summary>The room of the treasure bay, where the bay's chests lie.</summary>
    internal const int GulfRoom = 101;

    /// <summary>Where a walker is held to go who has left the town: nowhere, which the room is told as a departure.</summary>
    const int Gone = 0;
    const string Hit = "C4", Moves = "B";

    /// <summary>The walk, whose pace a departure keeps too: both tell the room where the walker is now.</summary>
    internal const string Walk = "W.B";

    /// <summary>A departure from the room.</summary>
    internal const string Departure = "W.L";

    Streets Streets => World.Memory<Streets>();

    public void On(WentOffline happening) => Leave();

    /// <summary>
    /// The strollers walk only where somebody is watching; and the moves held back, each its player's latest, go on as soon
    /// as their players' pace allows.
    /// </summary>
    public void On(Tick happening)
    {
        foreach (var held in Streets.Held.Values.ToList())
        {
            World.OnBehalfOf(held.Uid, Walk, () =>
            {
                if (!World.IsPastPace)
                {
                    Streets.Held.Remove(held.Uid);
                    Go(held);
                }
            });
        }

        World.OnItsOwn(() =>
        {
            foreach (var room in Streets.Players.Values.Select(walker => walker.Room).Distinct())
            {
                foreach (var stroller in Streets.Strollers.Where(stroller => stroller.Walker.Room == room))
                {
                    if (stroller.Wander(Now, Dice))
                    {
                        Tell(room, stroller.Walker);
                    }
                }
            }
        });
    }

    [Command("Main.GotoTown")]
    void GotoTown() => User.Town = Request.Whole("town") ?? throw new Refusal("There is no such town.");

    /// <summary>
    /// A move is "room|x|y|z|ride|dress|model". The first in a room is answered with everybody who is there. A move has no
    /// answer, so one past the sender's pace is held back rather than refused: the latest goes on once the pace allows. One
    /// that follows a departure held back is a return to the room, whose game is told again who is there.
    /// </summary>
    [Command(Walk, Access.Town)]
    void Move(string d)
    {
        if (Walker.Read(Player.Uid, User, d) is not { Room: (>= 1 and <= Towns) or GulfRoom } walker)
        {
            return;
        }

        var latest = Streets.Held.GetValueOrDefault(walker.Uid) is { Room: Gone } or { IsBack: true } ? walker with { IsBack = true } : walker;
        if (World.IsPastPace)
        {
            Streets.Held[walker.Uid] = latest;
            return;
        }

        Streets.Held.Remove(walker.Uid);
        Go(latest);
    }

    /// <summary>
    /// A departure past the sender's pace is held back as a move is, so that the room is told of it late rather than never:
    /// the walker would stand on the others' screens for as long as they stay.
    /// </summary>
    [Command(Departure, Access.Town, PacedWith = Walk)]
    void Leave()
    {
        if (Streets.Players.TryGetValue(Player.Uid, out var walker) && World.IsPastPace)
        {
            Streets.Held[walker.Uid] = walker with { Room = Gone };
            return;
        }

        Leave(Player.Uid);
    }

    void Leave(int uid)
    {
        Streets.Held.Remove(uid);
        if (Streets.Players.Remove(uid, out var walker))
        {
            Streets.PlayersIn(walker.Room).ForEach(other => World.Push(other, "SL", new { uid = walker.Uid }));
        }
    }

    /// <summary>Moves the walker, into another room if need be, and tells everybody in the room.</summary>
    void Go(Walker walker)
    {
        if (walker.Room == Gone)
        {
            Leave(walker.Uid);
            return;
        }

        if (walker.IsBack || Streets.Players.GetValueOrDefault(walker.Uid)?.Room != walker.Room)
        {
            Leave(walker.Uid);
            var language = World.LanguageOf(walker.Uid);
            World.PushCompact(walker.Uid, new CompactText().Part(Moves).Records(Streets.Everybody(walker.Room).Select(other => other.SeenIn(language).Fields)));
        }

        Streets.Players[walker.Uid] = walker with { IsBack = false };
        Tell(walker.Room, walker);
    }

    /// <summary>A hit names no target, so it knocks over whatever wolf is in the room. One past the hitter's pace is dropped.</summary>
    [Command("W.A", Access.Town)]
    void Act(string d)
    {
        if (d != Hit || World.IsPastPace || Streets.Players.GetValueOrDefault(Player.Uid) is not { } player)
        {
            return;
        }

        foreach (var wolf in Streets.Everybody(player.Room).Where(walker => walker.Model == Walker.Wolf))
        {
            Streets.PlayersIn(player.Room).ForEach(uid => World.PushCompact(uid, new CompactText().Part(Moves).Record(wolf.Uid, Hit)));
        }
    }

    void Tell(int room, Walker walker)
    {
        foreach (var uid in Streets.PlayersIn(room).Where(uid => uid != walker.Uid))
        {
            World.PushCompact(uid, new CompactText().Part(Moves).Record(walker.SeenIn(World.LanguageOf(uid)).Fields));
        }
    }
}
