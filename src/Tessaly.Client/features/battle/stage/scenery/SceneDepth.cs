namespace Tessaly.Client.Battle;

public enum RatioFarType { UseData, Front, Ground, Far0, Far1, Far2, Far3 }

/// <summary>A layer of the backdrop that keeps up with a share of the camera's movement, and so seems far away.</summary>
public sealed class SceneDepth : Behaviour
{
    float xInit;

    [Wired] public RatioFarType type { get; set; } = RatioFarType.Ground;
    [Wired] public float ratioFar { get; set; } = 1;

    public void Setdata() => ratioFar = type switch
    {
        RatioFarType.Front => 1,
        RatioFarType.Far0 => 0.4f,
        RatioFarType.Far1 => 0.65f,
        RatioFarType.Far2 => 0.85f,
        RatioFarType.Far3 => 0.95f,
        _ => ratioFar,
    };

    public void OnUpdate(float x)
    {
        if (type != RatioFarType.Ground && !IsDestroyed)
            Object.SetPositionX(xInit + ratioFar * x);
    }

    protected override void OnCreate()
    {
        xInit = Object.Position.X;
        Setdata();
    }
}
