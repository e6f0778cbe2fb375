/*
 * Draws the kit's rigs in three ways: each state of a machine as a row of poses, each piece of
 * gear on a figure of its own, and figures among canvas widgets. Place sets a copy of a template
 * into a numbered cell of a grid, and Save captures as many rows from the top of the screen as the
 * cells fill. A last test reads an inherited machine and draws nothing.
 */
using System.Numerics;
using Tessaly.Engine.Animation;
using Tessaly.Engine.Bundles;
using Tessaly.Engine.Drawing;
using Tessaly.Engine.Templates;

namespace Tessaly.Client.Tests;

/// <summary>Checks the kit's humanoid, and leaves pictures of its moves and its wardrobe to look at.</summary>
public sealed class HumanoidTests : ClientTest
{
    const int Columns = 8;
    const float Density = 2.75f;

    /// <summary>
    /// One column's width by a row of 100; Place and Save both measure by it, so figures and
    /// captured area change together.
    /// </summary>
    static readonly Vector2 Cell = new(Screen.Width / Columns, 100);

    public HumanoidTests()
    {
        Package.Open();
        // Centred on the screen with half its height as size, the camera lets Place use screen
        // positions as world positions.
        new SceneObject("Camera") { Position = new(Screen.Size / 2, -10) }
            .Add(new Camera { Size = Screen.Height / 2, Background = Color.Parse("#8a9ab8") });
    }

    [Theory]
    [InlineData("SampleSwordsman", "HumanoidMoves")]
    [InlineData("SampleMage", "StaffMoves")]
    [InlineData("SampleArcher", "BowMoves")]
    public void EveryMoveFitsTheFigure(string rig, string machine)
    {
        var template = TemplateBuilder.Parse($"""<RigRenderer rig="{rig}" with="Animator" machine="{machine}"/>""");
        Assert.Empty(AnimationAudit.Problems(template));

        var states = template.Require<Animator>().Machine?.StateNames.ToList() ?? [];
        foreach (var (row, state) in states.Index())
        {
            for (var column = 0; column < Columns; column++)
            {
                var animator = Place(template, row * Columns + column).Require<Animator>();
                // Column 0 shows the start of the state and column 7 its end, with sevenths
                // between: column 3 stands at 3/7.
                animator.Play(state, column / (Columns - 1f));
                animator.Advance(0);
            }
        }

        Save($"rig-{rig}", states.Count * Columns);
    }

    [Fact]
    public void EveryPieceOfGearCanBeWorn()
    {
        var wardrobe = Package.Kit.Load<Rig>("Humanoid")?.GearNames.ToList() ?? [];
        // Without this, a rig that failed to load would give an empty list and the test would pass
        // with nothing worn.
        Assert.NotEmpty(wardrobe);
        foreach (var (index, gear) in wardrobe.Index())
        {
            var rig = $"""<rig extends="Humanoid" wear="ShortHair {gear}"/>""";
            Place(TemplateBuilder.Parse($"<RigRenderer>{rig}</RigRenderer>"), index);
        }

        Save("rig-wardrobe", wardrobe.Count);
    }

    [Fact]
    public void FiguresStandAmongWidgets()
    {
        TemplateBuilder.Parse("""
            <Canvas>
              <Image anchor="fill" color="#4c4678"/>
              <Repeat each="SampleArcher -220; SampleSwordsman -10; SampleMage 215" as="rig x">
                <RigRenderer rig="$rig" pixelsPerUnit="1" position="$x,120" scale="1.3"/>
              </Repeat>
              <RigRenderer rig="SampleSwordsman" pixelsPerUnit="1" position="-260,-160" skin="Knight"/>
              <RigRenderer rig="SampleSwordsman" pixelsPerUnit="1" position="-90,-160" grey="true"/>
              <RigRenderer rig="SampleSwordsman" pixelsPerUnit="1" position="80,-160" flash="0.6"/>
              <RigRenderer rig="SampleSwordsman" pixelsPerUnit="1" position="270,-160" color="#9f9" scale="-1,1,1"/>
              <Image at="0,-160" size="720,30" color="#ff0000"/>
            </Canvas>
            """).Copy();
        Step();
        var picture = Screen.Capture();
        picture.Save(PathOf("rig-figures"));
        // The two points must differ, so a picture of one flat colour fails. The red bar is the
        // canvas's last child, and at the second check its colour must show unmixed.
        Assert.NotEqual(picture[10, 540], picture[100, 540]);
        Assert.Equal(Color.Red, picture[112, 488]);
    }

    [Fact]
    public void AMachineOverridesOnlyWhatItSaysAgain()
    {
        var animator = TemplateBuilder.Parse("""
            <Animator>
              <machine extends="BowMoves" default="Run">
                <Clip name="shoot" like="shoot" length="3"/>
                <State name="Run" speed="2"/>
                <State name="Skill1" clip="shoot" length="5"/>
              </machine>
            </Animator>
            """).Copy().Require<Animator>();
        // Read before the states below are played, since Play changes Current.
        Assert.Equal(("Run", true, 0.26f), (animator.Current.Name, animator.Current.Loops, animator.Current.Length));
        // Skill1 sets its own length of 5. Attack1 and Attack3 are not mentioned in the machine
        // above and still read 3, the length given to the shoot clip. The query is lazy, so each
        // state is played and measured in turn as the assertion walks it.
        Assert.Equal([5, 3, 3], new[] { "Skill1", "Attack1", "Attack3" }.Select(state =>
        {
            animator.Play(state);
            animator.Advance(0);
            return animator.Current.Length;
        }));
    }

    static SceneObject Place(SceneObject template, int cell)
    {
        // Cells run left to right, then down. Cell 9 is column 1 of row 1, so its feet stand 1.42
        // cell widths from the left and 1.92 * 100 = 192 below the top edge.
        var feet = new Vector2(cell % Columns + 0.42f, -(cell / Columns) - 0.92f) * Cell;
        var figure = template.Copy(new(feet.X, Screen.Height + feet.Y, 0), Quaternion.Identity);
        figure.Require<RigRenderer>().PixelsPerUnit = Density;
        return figure;
    }

    static void Save(string name, int cells)
    {
        // A row begun counts whole: 9 cells in 8 columns make 2 rows, a height of 200.
        var height = MathF.Ceiling((float)cells / Columns) * Cell.Y;
        Screen.Capture(new(0, Screen.Height - height, Screen.Width, height), density: Density).Save(PathOf(name));
    }

    static string PathOf(string picture) => Path.Combine(Package.DefaultFolder, "..", "screens", $"{picture}.png");
}
