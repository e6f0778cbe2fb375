/*
 * Checks text entry: filters, caret moves, markup, passwords, compositions and the start and end
 * of editing. Edit shows a field and taps it, so the tests that use it begin with the field
 * already taking keys. Input then goes through Type, Press and Shortcut, and the results are read
 * from Value, which is the field's content, and from Label, which is what is drawn. The two differ
 * for passwords and for unfinished compositions.
 */
using Tessaly.Engine.Platform;

namespace Tessaly.Engine.Tests.Widgets;

public sealed class InputFieldTests : WidgetTest
{
    readonly List<string> heard = [];

    /// <summary>
    /// Looks the field up on each use, so it follows whatever Show has put on the stage.
    /// </summary>
    InputField Field => The<InputField>();

    /// <summary>
    /// The limit counts UTF-16 units but never splits a letter: the emoji takes two, so with a
    /// limit of 2 it is dropped whole after the "a". A minus is kept only at the front, a decimal
    /// keeps only its first point, and a line break survives only in a multiline field, as a single
    /// \n.
    /// </summary>
    [Theory]
    [InlineData("""limit="3" """, "abcdef", "abc")]
    [InlineData("""limit="2" """, "a😀", "a")]
    [InlineData("""filter="integer" """, "-1a-2.3", "-123")]
    [InlineData("""filter="decimal" """, "1.2.3", "1.23")]
    [InlineData("""filter="alphanumeric" """, "a b_9", "ab9")]
    [InlineData("", "a\r\nb", "ab")]
    [InlineData("""multiline="true" """, "a\r\nb", "a\nb")]
    public void PastingObeysTheLimitAndTheFilter(string attributes, string pasted, string expected)
    {
        Edit(attributes);
        App.Clipboard = pasted;
        Shortcut(Key.V);
        Assert.Equal(expected, Field.Value);
    }

    /// <summary>
    /// After Left the caret stands between the emoji and the c. Backspace must take both halves of
    /// the emoji, leaving "ac"; typing makes "abc", and Delete at the start leaves "bc".
    /// </summary>
    [Fact]
    public void TheCaretMovesAndDeletesByWholeLetters()
    {
        Edit();
        Type("a😀c");
        Press(Key.Left);
        Press(Key.Backspace);
        Type("b");
        Press(Key.Home);
        Press(Key.Delete);
        Assert.Equal("bc", Field.Value);

        Shortcut(Key.A);
        Type("<b>");
        Assert.Equal("<b>", Field.Value);
        // Markup has to be off while editing, or the typed tag would vanish from view.
        Assert.False(Field.Label.Markup);

        // What the player types is the game's own, and stays as typed once the editing ends.
        Press(Key.Escape);
        Assert.Equal(["<b>"], Field.Label.Lines);
    }

    /// <summary>
    /// A field shows a player's words as every text does, their bold drawn and a size of theirs taken out, to a reader who
    /// may not edit it as to one who may; only while they are being edited do they stand as written, tags and all.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_players_words_draw_their_tags_in_a_field_unless_it_is_being_edited(bool mayEdit)
    {
        const string Written = "<b>Raid</b> at <size=90>nine";
        Show($"""<InputField size="600,60" label="label" interactable="{(mayEdit ? "true" : "false")}"><Text name="label" anchor="fill" words="player"/></InputField>""");
        // Set from code before any tap, so the first check sees a field that has never been
        // edited.
        Field.Value = Written;
        Step();
        AssertDrawn();

        Tap(0, 0);
        Assert.Equal(mayEdit, Field.IsEditing);
        if (mayEdit)
        {
            Assert.Equal([Written], Field.Label.Lines);
            Assert.False(Field.Label.Layout.Arrange(Field.Label.Box.Rect).Letters[0].Letter.Look.Bold);
            Press(Key.Escape);
        }

        AssertDrawn();

        // A bold first letter and a plain last one show that the bold tag ends where it was
        // closed. The largest letter matching the label's own size shows that the size tag had no
        // effect.
        void AssertDrawn()
        {
            Assert.Equal(["Raid at nine"], Field.Label.Lines);
            var letters = Field.Label.Layout.Arrange(Field.Label.Box.Rect).Letters;
            Assert.True(letters[0].Letter.Look.Bold && !letters[^1].Letter.Look.Bold);
            Assert.Equal(Field.Label.FontSize, letters.Max(placed => placed.Size));
        }
    }

    [Fact]
    public void APasswordIsNeitherShownNorCopied()
    {
        Edit("""password="true" """);
        // A known text on the clipboard makes an unwanted copy show up.
        App.Clipboard = "before";
        Type("secret");
        Shortcut(Key.A);
        Shortcut(Key.C);

        Assert.Equal("••••••", Field.Label.Value);
        Assert.Equal("before", App.Clipboard);
    }

    /// <summary>
    /// Enter during a composition neither commits it nor changes Value; the typed text then
    /// replaces the composed letters instead of following them.
    /// </summary>
    [Fact]
    public void ACompositionShowsButCountsOnlyWhenItIsCommitted()
    {
        Edit();
        Then(() => Input.Feed.Compose("ni"));
        Press(Key.Enter);
        Assert.Equal(("", "ni"), (Field.Value, Field.Label.Value));

        Type("你");
        Assert.Equal(("你", "你"), (Field.Value, Field.Label.Value));
    }

    [Fact]
    public void CodeRaisesRealChangesAndEscapeEndsTheEditingBeforeItIsTheBackKey()
    {
        Edit();
        Field.Changed.Add(heard.Add);
        Field.EditEnded.Add(value => heard.Add($"end {value}"));
        Field.Value = "a";
        // Assigning the same value again must raise nothing, so "a" is heard once.
        Field.Value = "a";
        Assert.NotNull(Input.TextArea);

        // The first Escape is used up by the field, and the game does not see it go down; with no
        // editing left, the second one reaches the game.
        Press(Key.Escape);
        Assert.False(Input.WentDown(Key.Escape));
        Assert.Null(Input.TextArea);
        Press(Key.Escape);
        Assert.True(Input.WentDown(Key.Escape));
        Assert.Equal(["a", "end a"], heard);
    }

    [Fact]
    public void TabGoesToTheNextFieldAndATapElsewhereEndsTheEditing()
    {
        Edit();
        var second = Field.Object.Copy(Stage).Require<InputField>();
        // Moves the copy off the first field. The later tap at y 400 misses both, so the "y" must
        // end up in neither.
        second.Box.Y = -100;

        Press(Key.Tab);
        Type("x");
        Tap(0, 400);
        Type("y");

        Assert.Equal(("", "x"), (Field.Value, second.Value));
    }

    static void Type(string text) => Then(() => Input.Feed.Type(text));

    /// <summary>
    /// Control must be down before the key and released after it, or it would still be held for
    /// whatever the test types next.
    /// </summary>
    static void Shortcut(Key key)
    {
        Input.Feed.KeyDown(Key.Control);
        Press(key);
        Input.Feed.KeyUp(Key.Control);
    }

    /// <summary>
    /// The attributes go into the field's tag as they are, and the tap at the centre, where the
    /// field lies, starts the editing.
    /// </summary>
    void Edit(string attributes = "")
    {
        Show($"""<InputField size="300,60" label="label" {attributes}><Text name="label" anchor="fill"/></InputField>""");
        Tap(0, 0);
    }
}
