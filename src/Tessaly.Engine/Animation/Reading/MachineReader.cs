/*
 * Gathers a machine's clips and states by name, first from the machines it extends, in order, and
 * then from its own element. A later clip replaces an earlier one of its name, while a state
 * amends it. An element that holds a clip itself is read as a single state, any other as a list of
 * clips and states. Targets are checked and states tied to their final clips once all are in. The
 * fields fill up during Read, so each machine needs a new reader.
 */
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Animation;

/// <summary>Builds one machine on top of those that it extends.</summary>
sealed class MachineReader
{
    const string OnlyState = "Default";
    const string Way = "Go";

    readonly OrderedDictionary<string, AnimClip> clips = [];
    readonly OrderedDictionary<string, AnimState> states = [];

    public StateGraph Read(Markup element)
    {
        foreach (var parent in element.Get<StateGraph[]>("extends", []))
            Inherit(parent);

        if (ClipReader.HasClip(element))
            ReadState(element, OnlyState);
        else
            ReadParts(element);

        // Setting an entry again keeps its place, so inherited states come before new ones. As the
        // start state is put at the front below, a machine that names no default starts where the
        // first one it extends does.
        var first = element.Find("default")?.Text ?? states.Keys.FirstOrDefault()
            ?? throw element.Error("A machine needs a state.");
        // This waits until all states are in, as a transition may name one that is written after
        // it.
        foreach (var name in states.Values.SelectMany(state => state.Transitions).Select(way => way.Target).Append(first))
        {
            if (!states.ContainsKey(name))
                throw element.Origin.Lacks("state", name, states.Keys);
        }

        // An inherited state plays the clip that now bears the name of its own.
        var linked = states.Values
            .OrderBy(state => state.Name != first)
            .Select(state => state with { Clip = clips[state.Clip.Name] });
        return new(element.Get("name", ""), [.. linked], [.. clips.Values]);
    }

    void Inherit(StateGraph parent)
    {
        foreach (var clip in parent.Clips)
            clips[clip.Name] = clip;
        foreach (var state in parent.States)
            states[state.Name] = state;
    }

    void ReadParts(Markup machine)
    {
        machine.AllowChildren("Clip", "State");
        // Clips are read before states, so a state may play a clip written below it. But "like"
        // finds only inherited clips and those written above.
        foreach (var clip in machine.ChildrenNamed("Clip"))
        {
            clip.AllowChildren(ClipReader.Elements);
            AddClip(clip, clip.Get<string>("name"), FindClip(clip, "like"));
        }

        foreach (var state in machine.ChildrenNamed("State"))
            ReadState(state, state.Get<string>("name"));
    }

    AnimClip AddClip(Markup element, string name, AnimClip? model) => clips[name] = ClipReader.Read(element, name, model);

    AnimClip? FindClip(Markup element, string attribute) => element.Find(attribute)?.Text is { } name
        ? clips.GetValueOrDefault(name) ?? throw element.Origin.Lacks("clip", name, clips.Keys)
        : null;

    void ReadState(Markup element, string name)
    {
        var old = element.Get("fresh", false) ? null : states.GetValueOrDefault(name);
        // The attribute goes first, then the present clip of the name that the old state plays,
        // then one named like the state.
        var clip = FindClip(element, "clip") ?? clips.GetValueOrDefault(old?.Clip.Name ?? name);
        // A clip written inside the state is stored under the state's name, modelled on the one
        // found: Run with the clip Walk adds a clip Run and leaves Walk as it was.
        if (clip is null || ClipReader.HasClip(element))
            clip = AddClip(element, name, clip);

        var state = old ?? new(name, clip);
        var speed = element.Get("speed", state.Speed);
        // What the element leaves out stays as it was. Transitions change as a whole: a single new
        // one drops all the old.
        states[name] = state with
        {
            Clip = clip,
            Speed = speed > 0 ? speed : throw element.Error("A state's speed must be above 0."),
            Trigger = element.Get("trigger", state.Trigger),
            Fade = element.Get("fade", state.Fade),
            Transitions = ReadTransitions(element) is [_, ..] ways ? ways : state.Transitions,
            Behaviours = ReadBehaviours(element, state.Behaviours),
        };
    }

    /// <summary>
    /// Without "on", "at" falls back to 1, otherwise to 0. So a "next" of Idle equals a Go to Idle
    /// with no other attributes, placed last.
    /// </summary>
    static Transition[] ReadTransitions(Markup state)
    {
        var ways = state.ChildrenNamed(Way)
            .Select(way => new Transition(way.Get<string>("to"), way.Find("on")?.Text, way.Get("at", way.Has("on") ? 0f : 1f)));
        return [.. state.Find("next") is { } next ? ways.Append(new(next.Text, null, 1)) : ways];
    }

    /// <summary>A state's own behaviours take the place of the inherited ones of their types.</summary>
    static StateBehaviour[] ReadBehaviours(Markup state, StateBehaviour[] inherited)
    {
        // Any child that is neither a transition nor part of a clip must be a behaviour.
        var own = state.Children.Where(child => child.Name != Way && !ClipReader.Elements.Contains(child.Name))
            .Select(child => child.Create<StateBehaviour>())
            .ToList();
        return [.. inherited.Where(old => !own.Exists(added => added.GetType() == old.GetType())), .. own];
    }
}
