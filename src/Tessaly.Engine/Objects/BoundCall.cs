using System.Reflection;

namespace Tessaly.Engine;

/// <summary>A call of a handler that a template or a clip has named, with the argument written there, if any.</summary>
public sealed class BoundCall
{
    readonly MethodInfo method;
    readonly object? argument;

    /// <param name="objectsNamed">Finds the objects that an argument may name, nearest first.</param>
    /// <exception cref="ArgumentException">There is no such handler, or it takes no argument.</exception>
    /// <exception cref="FormatException">The argument is not of the handler's type.</exception>
    public BoundCall(
        Behaviour target, string methodName, string? argumentText = null, Func<string, IEnumerable<SceneObject>>? objectsNamed = null)
    {
        Target = target;
        method = Handlers.Find(target.GetType(), methodName, argumentText is not null)
            ?? throw new ArgumentException($"{target.GetType().Name} has no [Handler] method '{methodName}'.");
        if (argumentText is null)
            return;
        if (method.GetParameters() is not [var parameter])
            throw new ArgumentException($"{target.GetType().Name}.{methodName} does not take one argument.");

        var type = parameter.ParameterType;
        argument = objectsNamed is not null && type.IsAssignableTo(typeof(Behaviour))
            ? objectsNamed(argumentText).SelectMany(named => named.Behaviours).FirstOrDefault(type.IsInstanceOfType)
                ?? throw new ArgumentException($"There is no {type.Name} named '{argumentText}'.")
            : Handlers.ParseArgument(argumentText, type);
    }

    BoundCall(Behaviour target, MethodInfo method, object? argument) =>
        (Target, this.method, this.argument) = (target, method, argument);

    public Behaviour Target { get; }

    /// <summary>Calls the handler. One that takes an argument and was given none in the template gets the event's value.</summary>
    public void Invoke(object? eventValue = null)
    {
        if (Target.IsDestroyed)
            return;

        object?[] arguments = method.GetParameters() is [var parameter]
            ? [argument ?? (parameter.ParameterType.IsInstanceOfType(eventValue) ? eventValue : DefaultOf(parameter))]
            : [];
        try
        {
            method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Target.Object);
        }
    }

    internal BoundCall CopiedBy(Copier copier) =>
        new(copier.Counterpart(Target), method, argument is Behaviour named ? copier.Counterpart(named) : argument);

    static object? DefaultOf(ParameterInfo parameter) => parameter.HasDefaultValue ? parameter.DefaultValue : null;
}
