namespace Tessaly.Engine.Tests;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void ACopyPointsIntoItselfAndSharesWhatLiesOutside()
    {
        var outside = new SceneObject("outside");
        var template = SceneObject.NewTemplate("Door");
        var knob = new SceneObject("Knob", template);
        var original = template.Add(new Door { Width = 3, Parts = [knob, outside], Latch = new() { Bolt = knob } });
        original.Knocked.Bind(new BoundCall(original, "Open", "2"));
        original.Knocked.Add(() => Assert.Fail("Listeners added by code are not copied."));

        var copy = template.Copy().Require<Door>();
        copy.Knocked.Add(() => copy.Opened *= 10);
        copy.Knocked.Raise();

        Assert.Equal(("Door(Clone)", 3, 20, 0), (copy.Object.Name, copy.WidthAtCreation, copy.Opened, original.Opened));
        Assert.Equal([copy.Object.Children[0], outside], copy.Parts);
        Assert.Equal((copy.Parts[0], knob), (copy.Latch.Bolt, original.Latch.Bolt));
        Assert.False(original.IsCreated);
    }

    [Fact]
    public void OnlyHandlersCanBeBound() =>
        Assert.Throws<ArgumentException>(() => new BoundCall(new SceneObject("a").Add<Door>(), nameof(Behaviour.DestroyBehaviour)));

    [Wired]
    sealed class Latch
    {
        public SceneObject Bolt;
    }

    sealed class Door : Behaviour
    {
        [Wired] public int Width;
        [Wired] public SceneObject[] Parts;
        [Wired] public Latch Latch;

        [Wired] public Signal Knocked { get; } = new();
        public int Opened { get; set; }
        public int WidthAtCreation { get; private set; }

        protected override void OnCreate() => WidthAtCreation = Width;

        [Handler]
        void Open(int times) => Opened += times;
    }
}
