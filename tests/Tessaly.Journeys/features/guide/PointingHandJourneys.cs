using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

/// <summary>The tutorial's hand keeps to one side of a hole that slides up from the bottom of the screen or rests near the line.</summary>
public sealed class PointingHandJourneys
{
    const float FromBelow = 30, FromAbove = 120;

    [Journey]
    public void The_hand_turns_once_for_a_hole_that_slides_in_and_not_for_one_that_trembles_at_the_line()
    {
        using var game = Game.OnStage().ShowMarkup("""
            <Canvas name="Sample">
              <Box name="Hole" size="120,80" anchor="bottom" at="0,-200"><Box name="Pointer" size="0,0" with="PointingHand"/></Box>
            </Canvas>
            """);
        var hole = game.Find("Hole").Box;
        var hand = game.Find("Pointer");
        var turns = new List<float>();
        void Hold(float bottom, int frames = 1)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                hole.At = new(0, bottom);
                game.Step();
                turns.Add(hand.LocalEuler.Z);
            }
        }

        // It slides up from under the screen's edge to rest well above the line, in steps of 20 points.
        for (var bottom = -200; bottom <= 400; bottom += 20)
            Hold(bottom);
        Hold(400, frames: 3);
        Assert.Equal([FromAbove, FromBelow], turns.Distinct());
        Assert.Equal(FromBelow, turns[^1]);

        // At rest on either side of the line by a few points, it stays as it is.
        turns.Clear();
        foreach (var bottom in new[] { 145, 155, 140, 160, 145 })
            Hold(bottom, frames: 2);
        Assert.Equal([FromBelow], turns.Distinct());
    }

    [Journey]
    public void The_whole_hand_stays_on_the_screen_beside_a_hole_at_its_right_edge_or_as_wide_as_it()
    {
        // The hand's picture has the size and fingertip of the tutorial's own.
        using var game = Game.OnStage().ShowMarkup("""
            <Canvas name="Sample">
              <Box name="Hole" size="120,80">
                <Box name="Pointer" size="0,0" with="PointingHand"><Image name="Finger" size="88,108" pivot="0.38,0.94"/></Box>
              </Box>
            </Canvas>
            """);
        var hole = game.Find("Hole").Box;
        (float X, float Y, float Width)[] holes = [(306, 498, 123), (0, -390, 618), (-306, 0, 120), (0, -565, 144)];
        foreach (var (x, y, width) in holes)
        {
            (hole.At, hole.Size) = (new(x, y), new(width, 100));
            var hand = game.Step(3).Find("Finger").Box.ScreenRect;
            Assert.True(hand.Left >= 0 && hand.Right <= Screen.Width, $"A hole {width} wide at {x} puts the hand at {hand}.");
        }

        // With a hand's room under it, a hole near the bottom that shows anew takes the hand from below, rather than over what
        // lies above it.
        var pointer = game.Find("Pointer");
        pointer.SetActive(false);
        (hole.At, hole.Size) = (new(150, -460), new(200, 100));
        pointer.SetActive(true);
        var under = game.Step(3).Find("Finger").Box.ScreenRect;
        Assert.True(under.Bottom >= 0 && under.Center.Y < hole.ScreenRect.Center.Y, $"A hole 130 points above the edge puts the hand at {under}.");
    }
}
