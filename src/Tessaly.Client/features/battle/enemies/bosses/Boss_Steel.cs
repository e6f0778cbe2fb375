namespace Tessaly.Client.Battle;

/// <summary>A boss of the heroes' own kind whom no blow can stagger.</summary>
public sealed class Boss_Steel : MainRole
{
    public override bool realSteelBody => true;
}
