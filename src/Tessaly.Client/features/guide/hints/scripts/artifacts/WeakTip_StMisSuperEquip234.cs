namespace Tessaly.Client.Guide;

/// <summary>Points once more at the artifacts, when a mission brings another one to light.</summary>
public sealed class WeakTip_StMisSuperEquip234 : ArtifactGuide
{
    protected override void addData() => ListStep.Add([ArtifactButton()]);
}
