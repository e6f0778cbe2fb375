namespace Tessaly.Client.Guide;

/// <summary>The words in which tutorial scripts are written. Points are measured from the middle of the screen, y up.</summary>
static class StepWriting
{
    const float ArrowDepth = 22;

    /// <summary>A step without a hole.</summary>
    public static SLGTutorialStep Blocked(string name = "") => new() { name = name };

    public static SLGTutorialStep Tap(string name, Vector2 at, Vector2 size = default)
    {
        var step = new SLGTutorialStep { name = name, touchSize = size };
        step.setFollow(new Vector3(at, 0));
        return step;
    }

    public static SLGTutorialStep MissionButton(string name) => Tap(name, at: new(-2.8f, -565), size: new(144, 128));

    extension(SLGTutorialStep step)
    {
        public SLGTutorialStep On(int code) => step.With(() => step.currBefor = [code]);

        public SLGTutorialStep Last() => step.With(() => step.end = true);

        public SLGTutorialStep Pierced() => step.With(() => step.touchPierced = true);

        public SLGTutorialStep After(float seconds) => step.With(() => step.delayShow = seconds);

        public SLGTutorialStep Following(string path) => step.With(() => step.findContTrans = path);

        /// <summary>Follows a widget with a ring round all of it, where a label below the hole would lie under the ring's edge.</summary>
        public SLGTutorialStep RingingAll(string path) => step.Following(path).With(() => step.ringsWholeTarget = true);

        public SLGTutorialStep Voiced(string key) => step.With(() => step.soundKey = key);

        public SLGTutorialStep Saying(int? text, Vector2 at) =>
            step.With(() => (step.message, step.msgConPos) = (text is { } id ? Language.Get(id) : "", at));

        /// <summary>Darkens the screen around a spot as large as the hole.</summary>
        public SLGTutorialStep Masked(EmptyType shape) =>
            step.Shaped(shape).With(() => (step.mask, step.maskSize) = (true, step.touchSize));

        /// <summary>Names the spot's shape, which shows only on a step that also darkens the screen.</summary>
        public SLGTutorialStep Shaped(EmptyType shape) => step.With(() => step.emptyType = shape);

        public SLGTutorialStep WithArrow(Vector2 at, float degrees, float scale) =>
            step.With(() => step.setShowJianTou(at, new(0, 0, degrees), new(scale, scale, ArrowDepth)));

        SLGTutorialStep With(Action change)
        {
            change();
            return step;
        }
    }
}
