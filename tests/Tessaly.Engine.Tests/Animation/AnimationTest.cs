using Tessaly.Engine.Animation;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Tests;

/// <summary>Builds animated objects from markup, and keeps a diary of what their machines call.</summary>
public abstract class AnimationTest : EngineTest
{
    protected AnimationTest() => ContentTypes.Register(typeof(AnimationTest).Assembly);

    /// <summary>An animator that moves only by hand, with a <see cref="StateDiary"/> beside it.</summary>
    protected static Animator Animate(string machine, string children = "") => TemplateBuilder
        .Parse($"""<Animator updateMode="manual" with="StateDiary"><machine>{machine}</machine>{children}</Animator>""")
        .Copy()
        .Require<Animator>();

    /// <summary>What was called since the last time of asking.</summary>
    protected static string Heard(Animator animator)
    {
        var lines = animator.Object.Require<StateDiary>().Lines;
        var heard = string.Join(' ', lines);
        lines.Clear();
        return heard;
    }
}

public sealed class StateDiary : Behaviour
{
    public List<string> Lines { get; } = [];

    [Handler] void Note(string line) => Lines.Add(line);

    [Handler] void SwitchOff() => Object.SetActive(false);
}

public sealed class StateSpy : StateBehaviour
{
    public string Mark { get; set; } = "";
    public string? Then { get; set; }

    public override void OnAnimStateEnter(Animator animator, StateInfo stateInfo)
    {
        Write(animator, $"+{stateInfo.Name}");
        if (Then is not null)
            animator.Play(Then);
    }

    public override void OnAnimStateFrame(Animator animator, StateInfo stateInfo) => Write(animator, stateInfo.Name);

    public override void OnAnimStateExit(Animator animator, StateInfo stateInfo) => Write(animator, $"-{stateInfo.Name}");

    void Write(Animator animator, string line) => animator.Object.Require<StateDiary>().Lines.Add(line + Mark);
}
