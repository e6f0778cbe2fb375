/*
 * Checks RigRenderer by building figures from inline markup and reading back bone positions,
 * captured pixels and the pictures behind their slots. The colour tests go through SignColor,
 * which needs the camera that the constructor places. The painting tests call
 * RigRenderer.PaintFreshPieces, which fills a list with the figures that come on. With mayHoldBack
 * they call it once, await each piece's Ahead task and call it again, since figures in the world
 * are held back until then.
 */
using Tessaly.Engine.Animation;
using Tessaly.Engine.Drawing;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Tests;

public sealed class RigTests : AnimationTest
{
    /// <summary>
    /// The colour board is defined through paint, so the skin Blue, which redefines paint alone,
    /// changes the sign as well. The bone board hangs 100 to the side of post, so turning post
    /// swings it round.
    /// </summary>
    const string Signpost = """
        <Palette paint="#ff0000" board="paint"/>
        <Bone name="post" at="0,100"><Bone name="board" at="100,0"/></Bone>
        <Slots>sign:board</Slots>
        <Cutout slot="sign"><circle r="30" fill="board"/></Cutout>
        <Cutout slot="sign" variant="lit"><circle r="30" fill="white"/></Cutout>
        <Skin name="Blue"><Palette paint="#0000ff"/></Skin>
        """;

    public RigTests() => new SceneObject("Camera") { Position = new(0, 0, -10) }.Add<Camera>();

    [Fact]
    public void SkinsDyeAndSlotsTakeAnotherRigsAttachmentUntilReset()
    {
        // One figure goes through four states: its own red, its skin's blue, a borrowed green and
        // blue again.
        var figure = Figure(Signpost);
        Assert.Equal(Color.Red, SignColor(figure));

        figure.Skin = "Blue";
        Assert.Equal(Color.Blue, SignColor(figure));

        var costume = Figure(Signpost.Replace("#ff0000", "#00ff00"));
        // The costume stands where the figure does, so it is disabled to keep its own sign out of
        // the captured pixel.
        costume.Enabled = false;
        // The attachment comes from the costume's default skin and keeps the costume's palette:
        // the sign turns green although the figure still wears Blue.
        figure.Slots[0].Attachment = costume.Rig?.FindAttachment(Rig.DefaultSkin, "sign");
        Assert.Equal(Color.Green, SignColor(figure));

        // A reset gives the slot back to the figure's own rig but leaves the skin alone, hence
        // blue and not the first red.
        figure.ResetSlots();
        Assert.Equal(Color.Blue, SignColor(figure));
    }

    [Fact]
    public void ClipsTurnBonesCarryMountsAndChooseVariants()
    {
        // The clip turns post from 0 to 90 degrees in one second and shows the variant lit from
        // half a second on. The negative x scale mirrors the figure.
        var animator = Animate(
            """<Key bone="post" rot="0:0 1:90"/><Key slot="sign" show=".5:lit"/>""",
            $"""<RigRenderer scale="-1,1,1"><rig>{Signpost}</rig><BoneMount name="Bird" bone="board"/></RigRenderer>""");
        var figure = animator.Object.GetAllInChildren<RigRenderer>().Single();
        // Post at (0,100) plus board at (100,0) makes (100,100) in the rig, which is (1,1) in the
        // world and (-1,1) once mirrored.
        AssertNear(new(-1, 1, 0), figure.PositionOf("board"));

        animator.Advance(1);
        Step();
        // After the quarter turn the offset (100,0) has become (0,100), so board stands at (0,200)
        // in the rig, or (0,2) in the world, where mirroring changes nothing. The mount Bird must
        // have followed it there.
        AssertNear(new(0, 2, 0), figure.Object.Children[0].Position);
        Assert.Equal(Color.White, SignColor(figure));
    }

    [Fact]
    public void FiguresThatComeOnTogetherArePaintedBeforeTheFrameAndLookAsIfPaintedOneByOne()
    {
        const int Crowd = 12;
        // Steps of 20 keep each channel within two hex digits: S0 is #0080ff and S11, with 220 and
        // 35, is #dc8023. Different paints would show up a piece given to the wrong figure.
        var skins = string.Concat(Enumerable.Range(0, Crowd).Select(i => $"""<Skin name="S{i}"><Palette paint="#{i * 20:x2}80{255 - i * 20:x2}"/></Skin>"""));
        var rig = $"""
            <Palette paint="#ff0000" board="paint"/>
            <Bone name="post" at="0,0"><Bone name="board" at="0,0"/></Bone>
            <Slots>sign:board</Slots>
            <Cutout slot="sign"><path d="M-40,-30 L40,-30 L30,30 L-30,30 Z" fill="board" blur="2"><circle r="12" fill="ink"/></path></Cutout>
            {skins}
            """;

        // Sets the crowd out in four columns and three rows, 1.6 apart. The row comes from integer
        // division: figure 5 is in column 1 and row 1, at (-0.8, 0).
        List<RigRenderer> Gather() => [.. Enumerable.Range(0, Crowd).Select(i =>
        {
            var figure = Figure(rig);
            (figure.Skin, figure.Object.Position) = ($"S{i}", new(i % 4 * 1.6f - 2.4f, i / 4 * 1.6f - 1.6f, 0));
            return figure;
        })];

        var together = Gather();
        List<Renderer> fresh = [];
        RigRenderer.PaintFreshPieces(fresh);
        // The list must hold the same figures in the order in which they were made.
        Assert.Equal(together, fresh);
        Assert.All(together, figure => Assert.False(PieceOf(figure).IsUnpainted));
        var painted = Shot();

        // The first crowd has to be gone at once, or it would be drawn into the second shot too.
        together.ForEach(figure => figure.Object.DestroyNow());
        var alone = Gather();
        Assert.All(alone, figure => Assert.True(PieceOf(figure).IsUnpainted));
        // Here each piece is painted separately by asking for its level 0, with no call to
        // PaintFreshPieces, which gives the picture to compare with.
        alone.ForEach(figure => PieceOf(figure).Level(0));
        Assert.Equal(Shot(), painted);

        // Comparing the bytes of two saved captures lets no pixel differ. GetTempFileName already
        // creates a file, so both that one and the .png beside it are deleted.
        static byte[] Shot()
        {
            var file = Path.GetTempFileName();
            Screen.Capture().Save(file + ".png");
            var bytes = File.ReadAllBytes(file + ".png");
            File.Delete(file);
            File.Delete(file + ".png");
            return bytes;
        }
    }

    /// <summary>
    /// Each addition breaks the working Signpost in one place. The last sets paint to board, while
    /// Signpost sets board to paint.
    /// </summary>
    [Theory]
    [InlineData("""<Skin name="A" wear="Hat"/>""", "no gear \"Hat\"")]
    [InlineData("""<Cutout slot="sing"><circle r="1"/></Cutout>""", "Did you mean \"sign\"")]
    [InlineData("""<Cutout slot="sign"><circle r="1" fill="pant"/></Cutout>""", "no colour \"pant\"")]
    [InlineData("""<Palette paint="board"/>""", "neither one colour")]
    public void ABrokenRigSaysWhatIsWrong(string addition, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Figure(Signpost + addition)).Message);

    /// <summary>
    /// Drawn into graphics memory, a crowd has its pieces painted on other threads and then comes on a few figures a frame,
    /// each with the figures it carries, and the others wait unseen; a figure that is already on and changes is never held back.
    /// </summary>
    [Fact]
    public async Task ACrowdDrawnIntoGraphicsMemoryComesOnAFewFiguresAFrame()
    {
        var crowd = Enumerable.Range(0, 8).Select(_ => Figure(Sign)).ToList();
        var (ridden, riderOfTheLast) = (Figure(Sign), Figure(Sign));
        // One rider sits on a figure of the first batch and one on a figure of the second, to show
        // that riders come on with their carriers.
        ridden.Object.SetParent(crowd[5].Object);
        riderOfTheLast.Object.SetParent(crowd[7].Object);
        List<Renderer> fresh = [];
        RigRenderer.PaintFreshPieces(fresh, mayHoldBack: true);
        Assert.Empty(fresh);

        // Waiting for the painting tasks makes the next call independent of how fast other threads
        // run.
        await Task.WhenAll(crowd.Append(ridden).Append(riderOfTheLast).Select(figure => PieceOf(figure).Ahead));
        RigRenderer.PaintFreshPieces(fresh, mayHoldBack: true);
        // Six figures of the crowd come on, and ridden comes as a seventh because crowd[5] carries
        // it.
        Assert.Equal([.. crowd.Take(6), ridden], fresh);

        // A figure that is on already and is given another skin comes first, beside those still waiting.
        crowd[0].Skin = "Other";
        fresh.Clear();
        RigRenderer.PaintFreshPieces(fresh, mayHoldBack: true);
        Assert.Equal([crowd[0], crowd[6], crowd[7], riderOfTheLast], fresh);

        fresh.Clear();
        RigRenderer.PaintFreshPieces(fresh, mayHoldBack: true);
        Assert.Empty(fresh);
    }

    /// <summary>
    /// A figure that comes on in the world waits unseen, with all that its group draws, until every piece it shows has been
    /// painted on another thread, and then comes on with them all painted; one on a screen comes on at once, painted here.
    /// </summary>
    [Fact]
    public async Task AFigureInTheWorldWaitsWithItsGroupUntilItsPiecesArePainted()
    {
        // Two slots on one bone give the figure two pieces, so it has more than one to wait for.
        const string Pair = """
            <Palette paint="#ff0000" board="paint"/>
            <Bone name="post" at="0,0"><Bone name="board" at="0,0"/></Bone>
            <Slots>sign:board plate:board</Slots>
            <Cutout slot="sign"><circle r="20" fill="board"/></Cutout>
            <Cutout slot="plate"><circle r="10" fill="white"/></Cutout>
            """;
        var walker = TemplateBuilder.Parse(
                $"""<SortingGroup><SpriteRenderer name="Shadow"/><RigRenderer><rig>{Pair}</rig></RigRenderer></SortingGroup>""")
            .Copy();
        var figure = walker.GetAllInChildren<RigRenderer>().Single();
        var onScreen = TemplateBuilder.Parse($"<Canvas><RigRenderer><rig>{Pair}</rig></RigRenderer></Canvas>").Copy()
            .GetAllInChildren<RigRenderer>().Single();
        // OfType drops a slot that yields no picture, so the count below also proves that both
        // slots have one.
        var pieces = figure.Slots.Select(slot => slot.Attachment?.SpriteOf(null)?.Picture).OfType<Picture>().ToList();
        Assert.Equal(2, pieces.Count);

        List<Renderer> fresh = [];
        RigRenderer.PaintFreshPieces(fresh, mayHoldBack: true);
        Assert.Equal([onScreen], fresh);
        Assert.Empty(onScreen.UnpaintedPieces());
        // The shadow is a plain sprite with nothing to paint ahead, yet it waits because it shares
        // the figure's sorting group.
        Assert.True(RigRenderer.IsWaiting(walker.Find("Shadow")!));
        Assert.False(figure.HasComeOn);

        await Task.WhenAll(pieces.Select(piece => piece.Ahead));
        fresh.Clear();
        RigRenderer.PaintFreshPieces(fresh, mayHoldBack: true);
        Assert.Equal([figure], fresh);
        Assert.All(pieces, piece => Assert.False(piece.IsUnpainted));
        Assert.False(RigRenderer.IsWaiting(walker.Find("Shadow")!));
        Assert.True(figure.HasComeOn);
    }

    /// <summary>
    /// A single slot means that the piece which PieceOf answers is all that such a figure shows.
    /// </summary>
    const string Sign = """
        <Palette paint="#ff0000" board="paint"/>
        <Bone name="post" at="0,0"><Bone name="board" at="0,0"/></Bone>
        <Slots>sign:board</Slots>
        <Cutout slot="sign"><circle r="20" fill="board"/></Cutout>
        """;

    /// <summary>
    /// Looks at the first slot alone and throws when it has no picture, so that a badly built rig
    /// fails here with a clear message.
    /// </summary>
    static Picture PieceOf(RigRenderer figure) =>
        figure.Slots[0].Attachment?.SpriteOf(null)?.Picture ?? throw new InvalidOperationException("The sign has no piece.");

    /// <summary>
    /// Parses the markup anew on each call and answers the renderer of a copy. Errors in the rig
    /// come out of here as a ContentException.
    /// </summary>
    static RigRenderer Figure(string rig) =>
        TemplateBuilder.Parse($"<RigRenderer><rig>{rig}</rig></RigRenderer>").Copy().Require<RigRenderer>();

    /// <summary>
    /// Converts the bone's world position to pixels and adds half the screen, as the camera looks
    /// at the world's origin. A board at (0,0) is read at the centre of the screen. Rounding down
    /// does no harm, because the circle reaches well beyond its middle.
    /// </summary>
    static Color SignColor(RigRenderer figure)
    {
        var point = figure.PositionOf("board").XY() * Sprite.DefaultPixelsPerUnit + Screen.Size / 2;
        return Screen.Capture()[(int)point.X, (int)point.Y];
    }
}
