namespace Tessaly.Client.Guide;

/// <summary>The overlay of the forced tutorial.</summary>
[Pending]
public sealed class Teach : Behaviour
{
    public static void StepNext(int nextType, int _currentStep) { }
}
