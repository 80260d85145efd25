/*
 * Checks how a label measures, wraps, shrinks, clips and places its text. The Label helper builds
 * a scene with one label at font size 20 and sets the overflow method before the text; a test then
 * changes properties and reads the layout back at once, without stepping the host. Expected widths
 * come from font-unit constants scaled to that size, so they hold for size 20 and have to be
 * rescaled for another one.
 */
namespace Podium.Engine.Tests.UI;

public class LabelTests
{
    // Advance widths of the bundled DejaVu Sans read with an independent reader: font units over the
    // ascender-to-descender height of 2384 units.
    const float HelloWorld = 11831f * 20f / 2384f, Hello = 5191f * 20f / 2384f, World = 5989f * 20f / 2384f;
    /// <summary>
    /// At size 20 these come to about 113.0 and 9.1, against 99.2 for the normal weight of the same
    /// two words.
    /// </summary>
    const float HelloWorldBold = 13471f * 20f / 2384f, Question = 1087f * 20f / 2384f;

    static UILabel Label(string text, UILabel.Overflow overflow, int w = 300, int h = 100)
    {
        var ui = new UiScene();
        UILabel l = ui.Widget<UILabel>("l", 0, 0, w, h);
        l.fontSize = 20;
        l.overflowMethod = overflow;
        l.text = text;
        return l;
    }

    /// <summary>
    /// The width is that of the widest line and the height is 20 per line. "\r\n" counts as one
    /// break and a trailing "\n" opens an empty third line, hence 60. U+4E2D has to measure as
    /// Question, and empty text has no line at all, so its height is 0 and not 20.
    /// </summary>
    [Theory]
    [InlineData("Hello World", FontStyle.Normal, HelloWorld, 20f)]
    [InlineData("Hello World", FontStyle.Bold, HelloWorldBold, 20f)]
    [InlineData("Hello\nWorld", FontStyle.Normal, World, 40f)]
    [InlineData("Hello\r\nWorld\n", FontStyle.Normal, World, 60f)]
    [InlineData("\u4E2D", FontStyle.Normal, Question, 20f)]
    [InlineData("", FontStyle.Normal, 0f, 0f)]
    public void Printed_size_comes_from_the_font_tables_and_line_breaks(string text, FontStyle style, float width, float height)
    {
        UILabel l = Label(text, UILabel.Overflow.ResizeFreely);
        l.fontStyle = style;
        Assert.Equal(width, l.printedSize.x, 3);
        Assert.Equal(height, l.printedSize.y, 3);
        // The widget takes whole units, rounded up so that the text still fits: World is about
        // 50.24 wide and gives 51.
        Assert.Equal(Mathf.CeilToInt(width), l.width);
        Assert.Equal(Mathf.CeilToInt(height), l.height);
    }

    [Fact]
    public void Line_spacing_adds_between_lines_and_character_spacing_between_characters()
    {
        UILabel l = Label("Hello\nWorld", UILabel.Overflow.ResizeFreely);
        l.spacingY = 4;
        // Two lines and one gap: 20 + 4 + 20. Spacing after the last line would give 48.
        Assert.Equal(44f, l.printedSize.y, 3);
        l.text = "AB";
        l.spacingX = 3;
        Assert.Equal(2806f * 20f / 2384f + 3f, l.printedSize.x, 3);
    }

    [Fact]
    public void A_fixed_width_wraps_at_spaces_and_resize_height_follows_the_lines()
    {
        // The whole text is about 99.2 wide and cannot fit in 60, while Hello (43.5) and World
        // (50.2) can. The space at the break is dropped.
        UILabel l = Label("Hello World", UILabel.Overflow.ResizeHeight, w: 60);
        Assert.Equal("Hello\nWorld", l.processedText);
        Assert.Equal(2, l.lineCount);
        Assert.Equal(40, l.height);
        Assert.Equal(60, l.width);
        Assert.Equal(World, l.printedSize.x, 3);
    }

    [Fact]
    public void A_word_wider_than_the_label_breaks_between_characters()
    {
        UILabel l = Label("WWWWWW", UILabel.Overflow.ResizeHeight, w: 40);
        Assert.True(l.lineCount > 1);
        // The extra 0.01 allows for float rounding in the summed widths.
        Assert.All(l.processedText.Split('\n'), line => Assert.True(l.CalculatePrintedSize(line).x <= 40.01f));
    }

    [Fact]
    public void Shrink_content_lowers_the_font_size_until_the_text_fits()
    {
        UILabel l = Label("Hello World", UILabel.Overflow.ShrinkContent, w: 60, h: 20);
        // At size 12 the text is 11831 * 12 / 2384 = 59.6 wide and fits on one line; at 13 it is
        // 64.5, and two lines of 13 would be higher than 20.
        Assert.Equal(12, l.finalFontSize);
        Assert.Equal(1, l.lineCount);
        Assert.True(l.printedSize.x <= 60f);

        // With room for two lines of 20, wrapping comes before shrinking and the full size
        // returns.
        l.height = 200;
        Assert.Equal(20, l.finalFontSize);
        Assert.Equal(2, l.lineCount);
    }

    [Fact]
    public void Shrink_content_breaks_lines_at_spaces_and_shrinks_a_long_word_whole()
    {
        // A second line is allowed here, yet the word has to shrink and stay whole, unlike under
        // ResizeHeight, where it is split.
        UILabel l = Label("Netherlands", UILabel.Overflow.ShrinkContent, w: 80, h: 60);
        l.maxLineCount = 2;
        Assert.Equal(1, l.lineCount);
        Assert.True(l.finalFontSize < 20);
        Assert.True(l.printedSize.x <= 80.01f);

        l.text = "New Zealand";
        Assert.Equal("New\nZealand", l.processedText);
    }

    [Fact]
    public void Clamp_content_and_the_line_limit_drop_the_lines_that_do_not_fit()
    {
        // Two lines take 40 of the 45 units; a third would need 60, so it is dropped whole.
        UILabel l = Label("one\ntwo\nthree", UILabel.Overflow.ClampContent, w: 200, h: 45);
        Assert.Equal("one\ntwo", l.processedText);
        l.height = 100;
        l.maxLineCount = 1;
        Assert.Equal("one", l.processedText);
    }

    /// <summary>
    /// Positions are relative to the pivot. Automatic alignment follows the pivot's side, so a
    /// right pivot puts the text's end at 0 and its start at -Hello, while an explicit Right moves
    /// the text to the far edge of the 200 wide box.
    /// </summary>
    [Theory]
    [InlineData(UIWidget.Pivot.TopLeft, TextAlignment.Automatic, 0f)]
    [InlineData(UIWidget.Pivot.TopLeft, TextAlignment.Right, 200f - Hello)]
    [InlineData(UIWidget.Pivot.Center, TextAlignment.Automatic, -Hello / 2f)]
    [InlineData(UIWidget.Pivot.Right, TextAlignment.Automatic, -Hello)]
    public void Lines_are_placed_by_alignment_and_pivot(UIWidget.Pivot pivot, TextAlignment align, float firstX)
    {
        UILabel l = Label("Hello", UILabel.Overflow.ClampContent, w: 200, h: 100);
        l.pivot = pivot;
        l.alignment = align;
        UIGlyph first = l.glyphs[0];
        Assert.Equal(firstX, first.x, 3);
        float ascent = 1901f * 20f / 2384f;
        // Y grows upwards. A top pivot starts the line at 0; the other two centre a 20 high line
        // on the pivot, so its top is at 10 and its baseline at 10 - 15.95 = -5.95.
        float top = pivot == UIWidget.Pivot.TopLeft ? 0f : 10f;
        Assert.Equal(top - ascent, first.baseline, 3);
    }
}
