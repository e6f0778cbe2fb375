/*
 * Checks how template markup becomes scene objects: attribute parsing, bindings, styles, kit
 * pieces and error reports. Most tests hand XML to TemplateBuilder.Parse and read the resulting
 * behaviours, taking a Copy first where references must belong to the copied tree. The nested
 * classes at the end are the behaviours and records that the markup names, so their attributes,
 * nullability and member spelling are part of what is tested. Tests that need styles or kit
 * templates call AddKit before parsing, because lookups happen during Parse.
 */
using Tessaly.Engine.Bundles;
using Tessaly.Engine.Platform;
using Tessaly.Engine.Templates;
using Tessaly.Engine.Widgets;

namespace Tessaly.Engine.Tests.Templates;

public sealed class TemplateTests : EngineTest
{
    /// <summary>
    /// The markup names the nested types below, so their assembly must be registered before a test
    /// parses anything; xUnit builds a new instance, and so runs this, for each test case.
    /// </summary>
    public TemplateTests() => ContentTypes.Register(typeof(TemplateTests).Assembly);

    /// <summary>
    /// Both behaviours have a Title: the plain attribute goes to Stall, which comes first, and the
    /// Awning is reached only through its type name and a dot.
    /// </summary>
    [Fact]
    public void Attributes_reach_the_object_and_the_first_behaviour_that_has_them()
    {
        // The verbatim string holds a backslash and an n as two characters; the title expected
        // below has a real line break, so the escape is resolved on the way.
        Terms.Add("en", "7", @"two\nlines");

        var shop = TemplateBuilder.Parse("""
            <Stall with="Awning" position="1,2" rotation="90" scale="2,3" layer="UI" active="false"
                   title="@7" Awning.title="@@home" prices="1, 2 3" spots="0,1 2,3" side="far-left" size="40,50">
              <Object name="Child"/>
            </Stall>
            """).Copy();

        var stall = shop.Require<Stall>();
        Assert.Equal(("two\nlines", "@home", Side.FarLeft), (stall.Title, shop.Require<Awning>().Title, stall.Side));
        Assert.Equal([1, 2, 3], stall.Prices);
        Assert.Equal([new(0, 1), new(2, 3)], stall.Spots);
        // Two numbers for the scale leave z at 1, and the child, which names no layer, has the UI
        // layer of its parent.
        Assert.Equal((new Vector3(2, 3, 1), false, Layers.UI), (shop.LocalScale, shop.ActiveSelf, shop.Children[0].Layer));
        AssertNear(new Vector3(0, 0, 90), shop.LocalEuler);
        Assert.Equal(new Vector2(40, 50), shop.Require<Box>().Size);
    }

    /// <summary>
    /// A binding climbs to the nearest Stall that can still take it. B fills Inner's single Best,
    /// so C's "best" passes on to the outer Stall, while both join Inner's Awnings because a list
    /// has room for more.
    /// </summary>
    [Fact]
    public void Bindings_paths_and_handlers_go_to_the_nearest_match_and_point_into_the_copy()
    {
        var outer = TemplateBuilder.Parse("""
            <Stall sign="Inner/Sign">
              <Awning name="A" bind="awnings"/>
              <Stall name="Inner" sold="Sell(2); Far.Sell(5)">
                <Object name="Sign"/>
                <Awning name="B" bind="awnings best"/>
                <Awning name="C" bind="awnings best"/>
              </Stall>
              <Stall name="Far" sign=".."/>
            </Stall>
            """).Copy();

        // The list pattern also checks that there are exactly three stalls; they come parent
        // first, then in the order of the markup.
        var (top, inner, far) =
            outer.GetAllInChildren<Stall>() is [var a, var b, var c] ? (a, b, c) : throw new InvalidDataException();
        // One raise runs both handlers: Sell(2) on Inner itself and Sell(5) on its sibling Far,
        // which gives takings of 0, 2 and 5.
        inner.Sold.Raise();

        Assert.Equal(["A"], top.Awnings.Select(awning => awning.Object.Name));
        Assert.Equal(["B", "C"], inner.Awnings.Select(awning => awning.Object.Name));
        Assert.Equal(("B", "C"), (inner.Best?.Object.Name, top.Best?.Object.Name));
        // Paths start at the object that carries the attribute, so ".." on Far is the outer stall.
        // Comparing with objects found in the copy shows that the references were moved over to
        // it.
        Assert.Equal((outer.Find("Inner/Sign"), outer), (top.Sign, far.Sign));
        Assert.Equal((0, 2, 5), (top.Takings, inner.Takings, far.Takings));
    }

    /// <summary>
    /// A list element may bear the member's name or the record's type name, and a wrapper may hold
    /// the items. With attributes, "wares" is one item; with child elements it is a wrapper whose
    /// items join those already listed, as the third case shows.
    /// </summary>
    [Theory]
    [InlineData("""<Stall><wares price="1"/><RareWare price="2"/></Stall>""")]
    [InlineData("""<Stall><Stall.Wares><Item price="1"/><RareWare price="2"/></Stall.Wares></Stall>""")]
    [InlineData("""<Object><With><Stall><Ware price="1"/><wares><RareWare price="2"/></wares></Stall></With></Object>""")]
    public void Lists_of_records_can_be_spelled_in_several_ways(string xml)
    {
        var wares = TemplateBuilder.Parse(xml).Require<Stall>().Wares;

        Assert.Equal([(typeof(Ware), 1), (typeof(RareWare), 2)], wares.Select(ware => (ware.GetType(), ware.Price)));
    }

    /// <summary>
    /// Runs of separators count as one, so " 4,,5\t" gives two numbers with no zero between them,
    /// and blank text gives an empty array.
    /// </summary>
    [Theory]
    [InlineData("1, 2 3", new[] { 1f, 2, 3 })]
    [InlineData(" 4,,5\t", new[] { 4f, 5 })]
    [InlineData("-0.5 1e2", new[] { -0.5f, 100 })]
    [InlineData(" ", new float[0])]
    public void Numbers_are_parted_by_spaces_or_commas(string text, float[] numbers) =>
        Assert.Equal(numbers, Values.Numbers(text));

    /// <summary>
    /// A style with "for" and no name needs no mention by the elements. It applies to templates
    /// parsed later as well, and an attribute written on the element wins over it.
    /// </summary>
    [Fact]
    public void A_default_style_reaches_every_element_of_its_type_unless_the_element_says_otherwise()
    {
        AddKit(("styles", """<Styles><Style for="Awning" title="plain"/></Styles>"""));

        var shop = TemplateBuilder.Parse("""<Object><Awning name="A"/><Awning name="B" title="own"/></Object>""");
        var later = TemplateBuilder.Parse("<Awning/>");

        Assert.Equal(["plain", "own", "plain"],
            [.. shop.Children.Select(child => child.Require<Awning>().Title), later.Require<Awning>().Title]);
    }

    /// <summary>
    /// Inside the kit file the Stall element is the behaviour, but in the parsed markup the same
    /// name picks the kit piece. The style "closing" builds on "sale", which gives the label
    /// parameter, and the price 3 through $cheap.
    /// </summary>
    [Fact]
    public void A_kit_piece_takes_parameters_styles_overrides_and_children()
    {
        AddKit(
            ("styles", """
                <Styles>
                  <Constants cheap="3"/>
                  <Style for="Awning" title="plain"/>
                  <Style name="sale" for="Stall" label="Sale" prices="$cheap"/>
                  <Style name="closing" style="sale" side="far-left"/>
                </Styles>
                """),
            ("Stall", """
                <Piece label="" open="true">
                  <Stall title="$label">
                    <Awning name="Roof" bind="awnings"/>
                    <Object name="Door" if="$open"/>
                    <Object name="Step"/>
                    <Object name="Shelf"><Slot/></Object>
                    <Slot name="yard"><Object name="Weeds"/></Slot>
                  </Stall>
                </Piece>
                """));

        var shop = TemplateBuilder.Parse("""
            <Stall style="closing" open="false">
              <Set path="Roof" bind="best"/>
              <Set path="Step" if="false"/>
              <Repeat each="jam 2; tea 3" as="ware price"><Object name="${ware}At$price"/></Repeat>
              <Repeat count="2" from="1"><Stall name="Cart$i" slot="yard" active="false"/></Repeat>
            </Stall>
            """);

        var stall = shop.Require<Stall>();
        // Door goes because open is false and Step because of the Set; the two carts replace
        // Weeds, which is only the yard slot's fallback content.
        Assert.Equal(["Roof", "Shelf", "Cart1", "Cart2"], shop.Children.Select(child => child.Name));
        // Each row of the Repeat is split into ware and price. The braces in ${ware} end the name
        // there, as the letters "At" follow directly.
        Assert.Equal(["jamAt2", "teaAt3"], shop.Children[1].Children.Select(child => child.Name));
        Assert.Equal(("Sale", 3, Side.FarLeft, "plain"), (stall.Title, stall.Prices.Single(), stall.Side, stall.Best?.Title));
        // The Set adds a second binding to Roof without undoing the piece's own, so one awning is
        // both Best and the only entry of Awnings.
        Assert.Same(stall.Best, Assert.Single(stall.Awnings));
        Assert.Equal("untitled", shop.Children[2].Require<Stall>().Title);
        // The carts are kit pieces too; nothing fills their yard, so they keep the Weeds.
        Assert.NotNull(shop.Find("Cart1/Weeds"));
    }

    /// <summary>
    /// Kiosk derives from Stall, so it replaces the Stall instead of joining it. Awning is named
    /// three times but made twice: the one from the attribute serves as one of the two that the
    /// With element asks for.
    /// </summary>
    [Fact]
    public void A_subclass_takes_the_place_of_its_base_and_only_With_repeats_a_behaviour()
    {
        var made = TemplateBuilder.Parse("""
            <Stall controller="Kiosk" with="Awning"><With><Awning title="a"/><Awning title="b"/></With></Stall>
            """);

        Assert.Equal([typeof(Kiosk), typeof(Awning), typeof(Awning)], made.Behaviours.Select(behaviour => behaviour.GetType()));
    }

    /// <summary>
    /// An exact spelling wins. Without one, case is ignored: "WORDS" reaches the field of Placard,
    /// but on BigPlacard "wORDS" reaches the property that the subclass declares itself.
    /// </summary>
    [Fact]
    public void An_attribute_sets_the_member_of_its_own_spelling_and_a_subclass_hides_its_base()
    {
        var spelled = TemplateBuilder.Parse("""<Placard Words="a" words="b"/>""").Require<Placard>();
        var otherCase = TemplateBuilder.Parse("""<Placard WORDS="c"/>""").Require<Placard>();
        var big = TemplateBuilder.Parse("""<BigPlacard Words="d"/>""").Require<BigPlacard>();
        var bigOtherCase = TemplateBuilder.Parse("""<BigPlacard wORDS="e"/>""").Require<BigPlacard>();

        Assert.Equal(("a", "b"), (spelled.Words, spelled.words));
        Assert.Equal(("", "c"), (otherCase.Words, otherCase.words));
        // The cast is needed to read the base property, which the subclass hides with "new"; it
        // must still hold its initial value.
        Assert.Equal(("d", ""), (big.Words, ((Placard)big).Words));
        Assert.Equal(("e", "", ""), (bigOtherCase.Words, ((Placard)bigOtherCase).Words, bigOtherCase.words));
    }

    /// <summary>
    /// Each case holds one mistake and a fragment of its message. Several depend on details of the
    /// types below, such as the missing [Wired] on Takings or the order of the names in Side.
    /// </summary>
    [Theory]
    [InlineData("<Stal/>", "no behaviour or kit template \"Stal\". Did you mean \"Stall\"?")]
    [InlineData("<Process/>", "no behaviour")]
    [InlineData("""<Stall takings="9"/>""", "no [Wired] member \"takings\"")]
    [InlineData("""<Stall prices="1 x"/>""", "no Int32")]
    [InlineData("""<Stall side="up"/>""", "expected one of Near, FarLeft")]
    [InlineData("""<Stall title="@404"/>""", "no text with that key")]
    [InlineData("""<Stall title="$what"/>""", "no parameter or constant")]
    [InlineData("""<Stall sign="Nowhere"/>""", "no such object or template")]
    [InlineData("""<Stall sold="Rob"/>""", "no behaviour there has a [Handler] method \"Rob\"")]
    [InlineData("""<Stall sold="Sell(lots)"/>""", "lots")]
    [InlineData("""<Stall style="gaudy"/>""", "no style \"gaudy\"")]
    [InlineData("""<Stall><Object bind="best"/></Stall>""", "takes a Awning")]
    [InlineData("""<Stall><Awning bind="best"/><Awning bind="best"/></Stall>""", "already set")]
    [InlineData("""<Stall><wares prize="1"/></Stall>""", "Did you mean \"Price\"?")]
    [InlineData("<Till/>", "Till needs \"Drawer\"")]
    [InlineData("""<Use template="Loop"/>""", "uses itself")]
    [InlineData("""<Use template="Plain"><Object slot="attic"/></Use>""", "no slot \"attic\"")]
    [InlineData("""<Use template="Plain"><Set path="Cellar"/></Use>""", "no such object")]
    public void A_mistake_is_reported_with_its_line(string xml, string message)
    {
        AddKit(("Loop", "\n<Use template=\"Loop\"/>"), ("Plain", "<Object/>"));

        var error = Assert.Throws<ContentException>(() => TemplateBuilder.Parse($"<Object>\n{xml}</Object>"));

        var problem = Assert.Single(error.Problems);
        Assert.Contains(message, problem.Message);
        Assert.Equal(2, problem.Line);
    }

    /// <summary>
    /// Builds a bundle under the kit's name and loads it. The root element decides what kind of
    /// content an entry is, and packing is left to a callback.
    /// </summary>
    static void AddKit(params (string Name, string Xml)[] files)
    {
        var kit = new Bundle(Bundle.KitName);
        foreach (var (name, xml) in files)
        {
            var root = MarkupFormat.Parse(xml);
            kit.TryAdd(ContentTypes.KindOfRoot(root.Name), name, () => MarkupFormat.Pack(root));
        }

        LoadedBundles.Add(kit);
    }

    enum Side { Near, FarLeft }

    /// <summary>
    /// With [Wired] on the class, Price can be set from markup without an attribute of its own,
    /// unlike the members of the behaviours.
    /// </summary>
    [Wired]
    class Ware
    {
        public int Price { get; set; }
    }

    sealed class RareWare : Ware;

    sealed class Awning : Behaviour
    {
        [Wired] public string Title { get; set; } = "";
    }

    sealed class Till : Behaviour
    {
        /// <summary>
        /// Not nullable, so a template that leaves it out is an error; Best and Sign in Stall are
        /// nullable and may stay unset.
        /// </summary>
        [Wired] public SceneObject Drawer { get; set; }
    }

    sealed class Kiosk : Stall;

    class Placard : Behaviour
    {
        [Wired] public string Words { get; set; } = "";

        // Differs from the property only in case, as a member that a template may meet can.
        [Wired] public string words = "";
    }

    sealed class BigPlacard : Placard
    {
        [Wired] public new string Words { get; set; } = "";
    }

    class Stall : Behaviour
    {
        [Wired] public string Title { get; set; } = "untitled";
        [Wired] public Side Side { get; set; }
        [Wired] public int[] Prices { get; set; } = [];
        /// <summary>
        /// There is no setter, so the parsed points have to be added to the existing list, whereas
        /// Prices can be given a new array.
        /// </summary>
        [Wired] public List<Vector2> Spots { get; } = [];
        [Wired] public List<Ware> Wares { get; set; } = [];
        [Wired] public Awning[] Awnings { get; set; } = [];
        [Wired] public Awning? Best { get; set; }
        [Wired] public SceneObject? Sign { get; set; }
        [Wired] public Signal Sold { get; } = new();

        /// <summary>
        /// Must stay without [Wired]: a case above expects markup that sets it to be refused.
        /// </summary>
        public int Takings { get; set; }

        /// <summary>
        /// Public but without [Handler], so that a signal naming it is reported as a mistake.
        /// </summary>
        public void Rob() => Takings = 0;

        [Handler]
        public void Sell(int price) => Takings += price;
    }
}
