using System.Reflection;

namespace Tessaly.Sandbox;

/// <summary>A handler method, and the command or web address that leads to it.</summary>
sealed class Route(Type handler, MethodInfo method, CommandAttribute mark)
{
    static readonly List<Route> All =
    [
        .. from type in Handler.Types
           from method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
           from mark in method.GetCustomAttributes<CommandAttribute>()
           select new Route(type, method, mark),
    ];

    static readonly Dictionary<string, Route> WebCalls = Marked<WebCallAttribute>();
    static readonly Dictionary<string, Route> WebPaths = Marked<WebPathAttribute>();

    public static IReadOnlyDictionary<string, Route> Commands { get; } = Marked<CommandAttribute>();

    public Access Access => mark.Access;

    public bool ReturnsPage => method.ReturnType != typeof(void);

    CommandAttribute Mark => mark;

    public static Route? FindWeb(string callOrPath) =>
        WebCalls.GetValueOrDefault(callOrPath) ?? WebPaths.FirstOrDefault(path => callOrPath.Contains(path.Key)).Value;

    public object? Invoke(World world, Player? player)
    {
        var arguments = method.GetParameters().Select(world.Request.Argument).ToArray();
        var target = Handler.Create(handler, world, player);
        var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        player?.Raise(new CommandDone(mark.Name));
        return result;
    }

    static Dictionary<string, Route> Marked<T>() =>
        All.Where(route => route.Mark.GetType() == typeof(T)).ToDictionary(route => route.Mark.Name);
}
