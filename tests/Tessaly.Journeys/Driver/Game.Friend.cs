using System.Reflection;

namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>Starts a second whole client, which logs a new player in to this journey's sandbox.</summary>
    public Friend Join(PlayerStart player) => new(this, player);

    /// <summary>Another player's game. It has statics of its own, and runs frames only while it is played.</summary>
    public sealed class Friend : IDisposable
    {
        readonly FreshCopy copy = new();
        bool hasLeft;

        internal Friend(Game host, PlayerStart player)
        {
            var device = new Surroundings(host.surroundings, player);
            Uid = device.Account?.Uid ?? 0;
            Call(Arrive, device, JourneyName);
        }

        public int Uid { get; }

        /// <summary>As with <see cref="Restart"/>, <paramref name="play"/> can capture nothing of this client.</summary>
        public void Play(Action<Game> play) => Call(Act, copy.Twin(play.Method), play.Target);

        public void Dispose()
        {
            if (hasLeft)
                return;

            hasLeft = true;
            Call(Conclude);
        }

        static void Arrive(Surroundings device, string journey)
        {
            JourneyName = journey;
            latest = new Game(device, ownsSurroundings: true, isStage: false);
        }

        static void Act(MethodInfo play, object? captured) =>
            play.Invoke(captured, BindingFlags.DoNotWrapExceptions, null, [latest], null);

        void Call(Delegate step, params object?[] arguments) =>
            copy.Twin(step.Method).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [.. arguments.Select(copy.Carry)], null);
    }
}
