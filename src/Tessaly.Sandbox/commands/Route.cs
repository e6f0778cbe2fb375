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

    readonly ParameterInfo[] parameters = TakenByRule(method);

    public static IReadOnlyDictionary<string, Route> Commands { get; } = Marked<CommandAttribute>();

    /// <summary>Every command, call and web address.</summary>
    public static IReadOnlyList<Route> Every => All;

    public Access Access => mark.Access;

    /// <summary>The kind of act whose pace the command keeps for what it tells others: its own, or one that it shares.</summary>
    public string PacedWith => mark.PacedWith ?? mark.Name;

    public bool ReturnsPage => method.ReturnType != typeof(void);

    /// <summary>The command's name, or the text of the web addresses that lead here.</summary>
    public string Name => mark.Name;

    /// <summary>The parameters that the handler takes, by name.</summary>
    public IReadOnlyList<ParameterInfo> Parameters => parameters;

    /// <summary>
    /// What a parameter of the command may carry: as the command's own line in the table of bounds gives it, else a number or
    /// a flag of the handler's by its type, and anything else as the table declares it for every command; none for what the
    /// command does not read.
    /// </summary>
    public Bound? BoundOf(string key) =>
        Bounds.OwnLine(mark.Name, key)
        ?? (Array.Find(parameters, parameter => parameter.Name == key) is { } parameter && IsNumber(parameter.ParameterType)
            ? Bound.Number
            : Bounds.Of(mark.Name, key));

    /// <summary>The handler's method that carries the command out.</summary>
    public MethodInfo Method => method;

    CommandAttribute Mark => mark;

    public static Route? FindWeb(string callOrPath) =>
        WebCalls.GetValueOrDefault(callOrPath) ?? WebPaths.FirstOrDefault(path => callOrPath.Contains(path.Key)).Value;

    public object? Invoke(World world, Player? player)
    {
        var arguments = parameters.Select(world.Request.Argument).ToArray();
        var target = Handler.Create(handler, world, player);
        var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        player?.Raise(new CommandDone(mark.Name));
        return result;
    }

    /// <summary>
    /// The method's parameters, none of them a name: what a request carries would be read as a name the way a saved one is,
    /// as it stands, while only the name rule makes a name of what a player wrote. A handler takes the text and judges it.
    /// </summary>
    static ParameterInfo[] TakenByRule(MethodInfo method)
    {
        var parameters = method.GetParameters();
        if (Array.Find(parameters, parameter => (Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType) == typeof(PlayerName)) is { } name)
        {
            throw new InvalidOperationException(
                $"{method.DeclaringType?.Name}.{method.Name} takes {name.Name} as a name; it must take the text and make the name by the rule.");
        }

        return parameters;
    }

    static bool IsNumber(Type type) => (Nullable.GetUnderlyingType(type) ?? type) is var plain
        && (plain.IsEnum || Type.GetTypeCode(plain) is >= TypeCode.Boolean and <= TypeCode.Decimal and not TypeCode.Char);

    static Dictionary<string, Route> Marked<T>() =>
        All.Where(route => route.Mark.GetType() == typeof(T)).ToDictionary(route => route.Mark.Name);
}
