namespace Tessaly.Benchmarks;

/// <summary>Making a live screen of 200 objects from its template.</summary>
public sealed class CopyTemplate() : Figure("copy-template", "ms")
{
    public override double Measure()
    {
        var template = SampleScreen.NewTemplate();
        return Timing.Median(500, () =>
        {
            Runtime.Reset();
            return Timing.Milliseconds(() => template.Copy());
        });
    }
}
