using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Tessaly.Client.City;

namespace Tessaly.Journeys;

public sealed partial class Game
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConditionalWeakTable<Type, FieldInfo[]> fieldsOf = [];

    /// <summary>What a layer looked like as the key met its motion, before the motion's answer.</summary>
    List<string>? beforeTheAnswer;

    /// <summary>The motions that have answered a press with a change: one that keeps the key needs it once.</summary>
    readonly ConditionalWeakTable<IBackKeyMotion, object> answered = [];

    /// <summary>
    /// Fails on a motion that meets the back key by doing nothing: no field of any behaviour on its layer, no object there
    /// and no view or scene anywhere changes as it answers, so the press is lost, and the key is deaf for as long as the
    /// play goes on. A motion that has kept an earlier press of the same play needs no second one.
    /// </summary>
    void WatchTheKeyMeetAMotion(SceneObject layer, IBackKeyMotion motion, bool hasAnswered)
    {
        if (!hasAnswered)
        {
            beforeTheAnswer = StateOf(layer, motion);
            return;
        }

        var changed = beforeTheAnswer is null || !StateOf(layer, motion).SequenceEqual(beforeTheAnswer);
        beforeTheAnswer = null;
        if (changed)
            answered.AddOrUpdate(motion, true);
        else if (!answered.TryGetValue(motion, out _))
            faults.Enqueue($"The back key met {motion.GetType().Name} on {layer.Path}, which said how it meets the key and then did nothing: the press was lost while it played on.");
    }

    /// <summary>Everything that an answer to the key could change: the layer's objects and the fields of its behaviours, and what is on screen.</summary>
    static List<string> StateOf(SceneObject layer, IBackKeyMotion motion)
    {
        List<string> state = [$"{Scenes.Active.Name} {Scenes.Objects().Count}"];
        foreach (var part in layer.Subtree(includeInactive: true))
            state.Add($"{part.Name} {part.ActiveSelf} {part.LocalPosition} {part.LocalScale}");

        var behaviours = layer.GetAllInChildren<Behaviour>(includeInactive: true).Cast<object>();
        foreach (var behaviour in behaviours.Append(motion).Distinct())
        {
            for (var type = behaviour.GetType(); type is not null && type != typeof(object); type = type.BaseType)
            {
                foreach (var field in fieldsOf.GetValue(type, static type => type.GetFields(OwnFields)))
                    state.Add(Shown(field.GetValue(behaviour)));
            }
        }

        return state;
    }

    static string Shown(object? value) => value switch
    {
        null => "null",
        string or ValueType => $"{value}",
        ICollection collection => $"{RuntimeHelpers.GetHashCode(value)} of {collection.Count}",
        _ => $"{RuntimeHelpers.GetHashCode(value)}",
    };
}
