namespace Tessaly.Client.Features.Farm;

/// <summary>A hen of the farm. She pecks and looks about by her clips alone; her two moves are these.</summary>
public sealed class FarmChicken : Behaviour
{
    public const string IDLE1 = "Idle1";
    public const string IDLE2 = "Idle2";
}
