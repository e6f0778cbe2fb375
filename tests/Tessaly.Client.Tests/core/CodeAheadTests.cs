using System.Runtime;

namespace Tessaly.Client.Tests;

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
