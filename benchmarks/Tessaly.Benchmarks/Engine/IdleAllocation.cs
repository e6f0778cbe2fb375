namespace Tessaly.Benchmarks;

/// <summary>The garbage that a still screen, over a still world, makes in one turn of the window's loop.</summary>
public sealed class IdleAllocation() : Figure("idle-alloc", "bytes/frame")
{
    public override double Measure()
    {
        using var window = new GameWindow(new WindowPlan(Name) { WaitsForDisplay = false });
        new SceneObject("Camera").Add<Camera>();
        var figure = new SceneObject("Figure").Add<SortingGroup>().Object;
        new SceneObject("Body", figure).Add(new SpriteRenderer { Sprite = SampleArt.Disc(0) });
        new SceneObject("Name", figure).Add(new WorldText { Value = "Aldric", Outline = 2 });
        new SceneObject("Aura", figure).Add(new ParticleEmitter { Loop = true, Prewarm = true, Rate = 20 });
        SampleScreen.NewTemplate().Copy();

        var loop = new GameLoop(window);
        return Timing.BytesAllocated(200, () => loop.RunFrame(1f / Time.DefaultFrameRate));
    }
}
