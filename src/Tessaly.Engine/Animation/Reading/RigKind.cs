/*
 * Reads each rig with a new RigReader, whose fields gather one rig's parts.
 */
using Tessaly.Engine.Bundles;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Animation;

/// <summary>The asset kind of rigs.</summary>
sealed class RigKind() : MarkupKind<Rig>("Rig")
{
    protected override Rig Read(Markup element) => new RigReader().Read(element);
}
