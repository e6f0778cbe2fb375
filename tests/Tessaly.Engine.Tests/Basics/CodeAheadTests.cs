using System.Runtime;

namespace Tessaly.Engine.Tests;

public sealed class CodeAheadTests
{
    /// <summary>
    /// What is compiled ahead, constructors and the types inside included, is not compiled again by the thread that then calls
    /// it, while a type left out is; a type is compiled once in a game, and an open generic type is passed over.
    /// </summary>
    [Fact]
    public async Task Types_compiled_elsewhere_are_not_compiled_again_where_they_are_called()
    {
        await CodeAhead.Compile(typeof(Ahead), typeof(Open<>));
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var sum = new Ahead(3).SumOfTimes([1, 2]);
        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
        Assert.Equal(9, sum);
        Assert.Same(Task.CompletedTask, CodeAhead.Compile(typeof(Ahead)));

        compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var twice = new LeftOut().Twice(sum);
        Assert.NotEqual(0, JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
        Assert.Equal(18, twice);
    }

    /// <summary>
    /// A method that cannot be compiled ahead, as one taking a C-style list of arguments, is passed over: the work still ends
    /// well and the types after it in the list are compiled all the same. Shapes that have no code of their own, or whose code
    /// is made per instance, are passed over too.
    /// </summary>
    [Fact]
    public async Task A_method_that_cannot_be_compiled_ahead_leaves_the_rest_compiled()
    {
        await CodeAhead.Compile(typeof(Uncompilable), typeof(Shapes), typeof(After));

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var value = new After().Plus(2);
        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
        Assert.Equal(3, value);
    }

    /// <summary>
    /// A generic type given its arguments is compiled for them, and members named alone are compiled without the rest of
    /// their type: a member left out is still compiled where it is called.
    /// </summary>
    [Fact]
    public async Task A_given_instance_of_a_generic_type_and_members_named_alone_are_compiled_ahead()
    {
        await CodeAhead.Compile(typeof(Open<long>));
        await CodeAhead.Compile(CodeAhead.Members(typeof(Picked), nameof(Picked.Named), nameof(Picked.Value)));

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var same = Open<long>.Same(4) + Picked.Named(2) + Picked.Value;
        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
        Assert.Equal(9, same);

        compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal(6, Picked.Other(3));
        Assert.NotEqual(0, JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
    }

    static class Picked
    {
        public static int Value => 1;

        public static int Named(int value) => value * 2;

        public static int Named(string value) => value.Length;

        public static int Other(int value) => value * 2;
    }

    sealed class Uncompilable
    {
        public static int Arguments(__arglist) => new ArgIterator(__arglist).GetRemainingCount();
    }

    static class Shapes
    {
        [System.Runtime.InteropServices.DllImport("libc")]
        public static extern int getpid();

        [System.Runtime.InteropServices.UnmanagedCallersOnly]
        public static int Called(int value) => value;

        public static T Same<T>(T value) => value;

        public static IEnumerable<int> Counted()
        {
            yield return 1;
        }

        public abstract class Abstract
        {
            public abstract void Done();
        }

        public delegate void Handler(int value);

        public interface IShape
        {
            static abstract void Made();

            void Drawn()
            {
            }
        }
    }

    sealed class After
    {
        public int Plus(int value) => value + 1;
    }

    sealed class Ahead(int factor)
    {
        public int SumOfTimes(int[] values)
        {
            var scale = factor;
            return Sum(values, value => value * scale);
        }

        static int Sum(int[] values, Func<int, int> each)
        {
            var sum = 0;
            foreach (var value in values)
                sum += each(value);
            return sum;
        }
    }

    sealed class LeftOut
    {
        public int Twice(int value) => value * 2;
    }

    static class Open<T>
    {
        public static T Same(T value) => value;
    }
}

