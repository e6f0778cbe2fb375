using Tessaly.Engine.Bundles;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Animation;

/// <summary>The asset kind of state machines.</summary>
sealed class MachineKind() : MarkupKind<StateGraph>("Machine")
{
    protected override StateGraph Read(Markup element) => new MachineReader().Read(element);
}
