using System.Reflection;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// A name that a player chooses, for a role or a guild or whatever the servers let players name, is written only on a path
/// that judged it by the name rule: the calls of every method of the servers are read, from each place where the servers'
/// work begins, such as a command or a hook of the start, to each write of a member that holds such a name.
/// </summary>
public sealed class NameRouteTests
{
    static readonly HashSet<MethodBase> TheRule =
    [
        typeof(NameRules).GetMethod(nameof(NameRules.Judge))!,
        typeof(NameRules).GetMethod(nameof(NameRules.Require))!,
    ];

    [Fact]
    public void Every_write_of_a_name_that_players_choose_is_on_a_path_that_judged_it()
    {
        // The store's shapes read saved records back as they were written, and so name nothing.
        var methods = typeof(World).Assembly.GetTypes().Where(type => MethodCalls.Outermost(type) != typeof(RecordShapes))
            .SelectMany(MethodCalls.Bodies).Distinct().ToList();
        var naming = methods.Select(method => method.DeclaringType!).Distinct()
            .SelectMany(type => type.GetProperties(MethodCalls.Declared))
            .Where(member => member.IsDefined(typeof(PlayerNamedAttribute)) && member.SetMethod is not null)
            .ToDictionary(member => (MethodBase)member.SetMethod!, member => $"{member.DeclaringType!.Name}.{member.Name}");
        Assert.Contains("User.Name", naming.Values);
        Assert.Contains("Guild.Name", naming.Values);

        var calls = methods.ToDictionary(method => method, method => MethodCalls.Of(method).Distinct().ToList());
        var called = calls.Values.SelectMany(callees => callees).ToHashSet();
        var paths = new NamePaths(calls, naming);

        var unjudged = methods.Where(method => !called.Contains(method))
            .Select(entry => (entry, Write: paths.UnjudgedWrite(entry)))
            .Where(path => path.Write is not null)
            .Select(path => $"{MethodCalls.Named(path.entry)} writes {path.Write} unjudged")
            .ToList();
        Assert.True(unjudged.Count == 0, string.Join('\n', unjudged));
    }

    /// <summary>What each method reaches: the rule, and a write of a name that nothing on the way judged.</summary>
    sealed class NamePaths(Dictionary<MethodBase, List<MethodBase>> calls, Dictionary<MethodBase, string> naming)
    {
        readonly Dictionary<MethodBase, bool> judging = [];
        readonly Dictionary<MethodBase, string?> writing = [];

        bool Judges(MethodBase method)
        {
            if (judging.TryGetValue(method, out var judges))
                return judges;

            judging[method] = false;
            return judging[method] = TheRule.Contains(method) || Callees(method).Any(Judges);
        }

        /// <summary>The name member that the method writes, itself or through what it calls, with no judging on the way.</summary>
        public string? UnjudgedWrite(MethodBase method)
        {
            if (writing.TryGetValue(method, out var write))
                return write;

            writing[method] = null;
            if (Judges(method) || method.IsDefined(typeof(NamesOurOwnAttribute)))
                return null;

            return writing[method] = Callees(method).Select(callee => naming.GetValueOrDefault(callee) ?? UnjudgedWrite(callee))
                .FirstOrDefault(found => found is not null);
        }

        IEnumerable<MethodBase> Callees(MethodBase method) => calls.GetValueOrDefault(method) ?? [];
    }
}
