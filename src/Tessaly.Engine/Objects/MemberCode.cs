using System.Reflection;
using System.Reflection.Emit;

namespace Tessaly.Engine;

/// <summary>
/// Compiles the small methods that read and write wired members straight, where reflection would box a value at each call.
/// They are written here as instructions rather than built as expression trees, whose compiler is a library of its own
/// that would stay loaded for the whole game for these few lines.
/// </summary>
static class MemberCode
{
    /// <summary>What every compiled method is bound to, so that it is called as directly as a method of an object.</summary>
    static readonly object Bound = new();

    /// <summary>
    /// A method of the delegate's shape, with the body that <paramref name="write"/> gives it before it returns, compiled on
    /// this thread: a plan worked out ahead on another thread leaves the frame that first copies nothing to compile.
    /// </summary>
    /// <remarks>
    /// A delegate of a method without an object shifts its arguments at each call; this one's is <see cref="Bound"/>, so the
    /// delegate's arguments are the method's from the second on, as <see cref="LoadArgument"/> takes them.
    /// </remarks>
    public static T Compile<T>(string name, Action<ILGenerator> write) where T : Delegate
    {
        var shape = typeof(T).GetMethod(nameof(Action.Invoke))!;
        Type[] arguments = [typeof(object), .. shape.GetParameters().Select(parameter => parameter.ParameterType)];
        var method = new DynamicMethod(name, shape.ReturnType, arguments, restrictedSkipVisibility: true);
        var code = method.GetILGenerator();
        write(code);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<T>(Bound);
    }

    /// <summary>Takes an argument of the delegate, counted from 0.</summary>
    public static void LoadArgument(ILGenerator code, short argument) => code.Emit(OpCodes.Ldarg, (short)(argument + 1));

    /// <summary>Takes an argument of the delegate, an object, as the class that owns the members read or written next.</summary>
    public static void LoadOwner(ILGenerator code, short argument, Type owner)
    {
        LoadArgument(code, argument);
        code.Emit(OpCodes.Castclass, owner);
    }

    /// <summary>Reads a field or property of the owner on the stack.</summary>
    public static void Load(ILGenerator code, MemberInfo member)
    {
        if (member is FieldInfo field)
            code.Emit(OpCodes.Ldfld, field);
        else
            code.Emit(OpCodes.Callvirt, ((PropertyInfo)member).GetMethod!);
    }

    /// <summary>Writes the value on the stack to a field or property of the owner beneath it.</summary>
    public static void Store(ILGenerator code, MemberInfo member)
    {
        if (member is FieldInfo field)
            code.Emit(OpCodes.Stfld, field);
        else
            code.Emit(OpCodes.Callvirt, ((PropertyInfo)member).SetMethod!);
    }
}
