using System.Text.Json;

namespace Tessaly.Sandbox;

/// <summary>Takes a request from its frame to its handler, and the answer back.</summary>
sealed class SocketRouter(World world, Envelope envelope, LinkTrouble trouble)
{
    public const string StaleRequest = "That request was sent too long ago and has not been carried out.";

    // The link that speaks for each session on each of the two servers: the last to prove it. A client keeps one link at a
    // time, so the older ones it leaves behind hold nothing, whoever opened them.
    readonly Dictionary<(bool IsGameServer, string Key), Connection> holders = [];

    public async Task Serve(Connection connection, CancellationToken closing)
    {
        world.Locked(() => world.Connections.Add(connection));
        await connection.Run(body => world.Locked(() => Receive(connection, body)), closing);
        world.Locked(() =>
        {
            Hold(connection, null);
            world.Connections.Remove(connection);
            world.Memory<Replays>().Forget(connection.ReplayScope);
            if (connection.Uid != 0 && !world.IsOnline(connection.Uid))
            {
                // The room is told at once of one whose link has dropped, whatever the pace of the walk.
                world.Attempt("A player's leaving", () => world.OnItsOwn(() => world.Player(connection.Uid).Raise(new WentOffline())));
            }
        });
    }

    void Receive(Connection connection, byte[] body)
    {
        try
        {
            var (request, isWrapped) = envelope.Open(body);
            if (isWrapped)
            {
                ReceiveSigned(connection, request);
            }
            else
            {
                ReceivePlain(connection, request);
            }
        }
        catch (Exception error) when (error is FormatException or JsonException or ArgumentException)
        {
            // What the reader says of a frame may quote a name from it, as long as the peer made it.
            world.Mistake($"Malformed request: {Bounds.Shortened(error.Message)}");
        }
    }

    void ReceiveSigned(Connection connection, Request request)
    {
        connection.Prove();
        if (Refused(request) is { } refusal)
        {
            if (!request.Has("no_callback"))
            {
                world.SendOn(connection, Written(request, refusal));
            }

            return;
        }

        var session = request.Session = world.Memory<Sessions>().Find(request.Text("openid"), request.Text("dsessionkey"));
        Hold(connection, session);
        var uid = connection.IsGameServer && session?.Uid.ToString() == request.Text("uid") ? session.Uid : 0;
        connection.OwesEverything |= uid != 0 && connection.Uid != uid;
        world.Connections.Speak(connection, uid);
        if (request.Has("lang"))
        {
            connection.Language = request.Language;
        }

        if (trouble.Cuts(request.Name, afterCarryingOut: false))
        {
            connection.Cut();
            return;
        }

        // A session's answers outlive its links, so that a client that reconnects finds them. An answer given again is as
        // old as its first giving, and the player's records in it may be older than what a later answer has told since: the
        // next answer carried out tells everything again, so that the client is left with the player as he is now.
        var scope = session is not null && connection.IsGameServer ? session.Key : connection.ReplayScope;
        var isCarriedOut = false;
        var answer = world.Memory<Replays>().Answer(scope, request.Text("sig"), world.Options.Clock, () =>
        {
            isCarriedOut = true;
            return Answer(request, uid, connection);
        }, () => RefuseAsStale(request));
        connection.OwesEverything |= !isCarriedOut && uid != 0 && answer is not null;
        if (trouble.Cuts(request.Name, afterCarryingOut: true))
        {
            connection.Cut();
        }
        else if (answer is not null && !trouble.Withholds(request.Name))
        {
            world.SendOn(connection, trouble.Passed(request.Name, answer), request.Name);
        }
    }

    /// <summary>Makes the link the holder of the session, or of none, and takes the session from the link that held it.</summary>
    void Hold(Connection connection, Session? session)
    {
        var key = session?.Key ?? "";
        if (connection.HoldsSession && connection.SessionKey != key)
        {
            holders.Remove((connection.IsGameServer, connection.SessionKey));
        }

        connection.SessionKey = key;
        if (key == "")
        {
            return;
        }

        if (holders.GetValueOrDefault((connection.IsGameServer, key)) is { } earlier && earlier != connection)
        {
            earlier.SessionKey = "";
        }

        holders[(connection.IsGameServer, key)] = connection;
    }

    /// <summary>Town messages name no session: they speak for whoever last proved one on the link, and get no reply.</summary>
    void ReceivePlain(Connection connection, Request request)
    {
        if (Route.Commands.GetValueOrDefault(request.Name) is not { Access: Access.Town } route)
        {
            world.Mistake($"Unknown town message {Bounds.Shortened(request.Name)}");
        }
        else if (request.KeepWithin(route.BoundOf) is null && connection.Uid != 0)
        {
            request.Sender = connection.Uid;
            world.Attempt(request, () => route.Invoke(world, world.Player(connection.Uid)));
        }
    }

    string? Answer(Request request, int uid, Connection connection)
    {
        var isAnswered = !request.Has("no_callback");
        if (uid != 0 && request.Has("getDbs"))
        {
            // On its own, so that the tables still go out with a later reply if this request is refused.
            world.Attempt("getDbs", () => world.Player(uid).Resend(request.Text("getDbs").Split(',')));
        }

        request.Sender = uid;
        var refusal = world.Attempt(request, () =>
        {
            var player = uid == 0 ? null : world.Player(uid);
            Admit(request, player, isAnswered).Invoke(world, player);
            if (isAnswered && player is { HasRole: true })
            {
                if (connection.OwesEverything)
                {
                    player.Rejoin();
                }

                player.TellChanges(request.Reply);
                connection.OwesEverything = false;
            }
        });

        return isAnswered ? Written(request, refusal) : null;
    }

    /// <summary>A request older than its session's remembered answers may have been carried out already; it is not again.</summary>
    string? RefuseAsStale(Request request)
    {
        var refusal = world.Attempt(request, () => throw Refusal.Dialog(StaleRequest));
        return request.Has("no_callback") ? null : Written(request, refusal);
    }

    /// <summary>
    /// Refuses a request for an unknown command, or one past the bounds of its command, before anything else is done with it:
    /// nothing of it is kept, and the logs have only the start of a name that no command has, as heard and as the client's
    /// mistake. A command's own name is short, and it is heard as one that a handler refuses is.
    /// </summary>
    Refusal? Refused(Request request)
    {
        if (Route.Commands.GetValueOrDefault(request.Name) is not { Access: not Access.Town } route)
        {
            request.KeepWithin(key => Bounds.Of("", key));
            var name = Bounds.Shortened(request.Name);
            world.Heard.Add(name);
            world.Mistake($"Unknown command {name}");
            return Refusal.Dialog($"Unknown command {name}");
        }

        var refusal = request.KeepWithin(route.BoundOf);
        if (refusal is not null)
        {
            world.Heard.Add(request.Name);
        }

        return refusal;
    }

    string Written(Request request, Refusal? refusal)
    {
        var reply = refusal is null ? request.Reply : new Reply { [refusal.Key] = Words.In(refusal.Message, request.Language) };
        reply["serverTime"] = world.Now;
        reply["dayZero"] = world.DayZero;
        reply["timezone"] = world.Options.TimeZone;
        return Json.Message(request.Text("sig"), reply.Content);
    }

    /// <summary>
    /// Lets the request through to its command, after the day's reset if a midnight has passed. The reset waits for a request
    /// that is answered, as only an answer tells the client what it changed: one run for the heartbeat would leave the client
    /// showing yesterday's tries and counts until some later answer.
    /// </summary>
    Route Admit(Request request, Player? player, bool isAnswered)
    {
        var route = Route.Commands[request.Name];
        var isAdmitted = route.Access switch
        {
            Access.Anyone => true,
            Access.Account => request.Session is not null,
            Access.Zone => player is not null,
            _ => player is { HasRole: true },
        };
        if (!isAdmitted)
        {
            throw Refusal.LogOut();
        }

        if (isAnswered && player is { HasRole: true })
        {
            player.CatchUp();
        }

        return route;
    }
}
