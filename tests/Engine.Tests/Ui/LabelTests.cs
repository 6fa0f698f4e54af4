/*
 * Checks how labels read tags, fit text into their rectangle, take colours and cope with odd
 * strings. RichText.Strip is tried by itself; the other tests put labels under Hud and read their
 * layout, their colour or the pixels drawn. A changed text or a running fade needs a step before
 * its result is read.
 */
using SkiaSharp;

namespace Orvel.Engine.Tests;

public class LabelTests : UiTest
{
    /// <summary>
    /// A colour tag left open and a stray closing tag are still taken out. An unknown colour, a
    /// sprite name holding a path and lone brackets stay as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#008000ff>3</color> / 10", "3 / 10")]
    [InlineData("Done.<color=green> Tap", "Done. Tap")]
    [InlineData("1K<sprite name=\"money\">", "1K")]
    [InlineData("Yuma < > Mesa</color>", "Yuma < > Mesa")]
    [InlineData("<color=plaid>a<", "<color=plaid>a<")]
    [InlineData("<sprite name=\"../Sprites/Icons/money\">", "<sprite name=\"../Sprites/Icons/money\">")]
    public void OnlyWellFormedTagsAreTakenOut(string text, string words) => Assert.Equal(words, RichText.Strip(text));

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TagsColourTheLettersUnlessTheLabelIsPlain(bool tagged, bool showsBlue)
    {
        var label = Hud.Label("Text", "H<color=#0000ff>H</color>", new TextStyle(80, Red).Outlined(Color.White, 4));
        label.Tagged = tagged;

        using var picture = Engine.Snapshot(background: 0x000000);

        // The first H is red in both cases; blue can come from the tag alone.
        var colours = picture.Pixels.ToHashSet();
        Assert.Superset(new HashSet<SKColor> { SKColors.Red, SKColors.White }, colours);
        Assert.Equal(showsBlue, colours.Contains(SKColors.Blue));
    }

    /// <summary>
    /// The style's size is 20 and shrinking stops near 14, where the text is cut. A height of 0
    /// sets no limit, so at a width of 130 the text takes two lines at full size.
    /// </summary>
    [Theory]
    [InlineData(400, 30, false, 1, 20, false)]
    [InlineData(170, 30, false, 1, 16, false)]
    [InlineData(100, 30, false, 1, 14, true)]
    [InlineData(130, 0, true, 2, 20, false)]
    [InlineData(70, 36, true, 2, 14, true)]
    public void TextWrapsThenShrinksThenIsCutShort(
        float width, float height, bool wrap, int lines, float size, bool cut)
    {
        var label = Hud.Label("Text", "Oil for Gila Bend now", Ink, width, height);
        label.Wrap = wrap;

        Assert.Equal((lines, cut), (label.Layout.Lines.Count, label.IsCutShort));
        Assert.Equal(size, label.Layout.FontSize, tolerance: 1f);
        Assert.InRange(label.TextSize.X, 1f, width);
    }

    [Fact]
    public void AFittedLabelFollowsItsTextAndItsSprites()
    {
        var label = Hud.Label("Price", "12", Ink);
        var digits = label.UiRect.Width;

        label.Text += "<sprite name=\"money\">";
        Engine.Step();

        Assert.InRange(digits, 20f, 30f);
        Assert.InRange(label.UiRect.Width - digits, 20f, 30f);
    }

    [Fact]
    public void AFadeLeavesTheColourToTheStyle()
    {
        var label = Hud.Label("Caption", "Buy", Ink);
        label.TweenAlpha(0.5f, 0.2f);
        Engine.Step(2);

        // Swapped in during the fade: the new style brings the red, and the tween must still end
        // at its own alpha.
        label.Style = Ink with { Color = Red };
        Engine.Run(0.3);

        Assert.Equal(Red.WithAlpha(0.5f), label.Color);
    }

    [Fact]
    public void NoTextBreaksLayoutOrDrawing()
    {
        string?[] texts =
        [
            null, "", " ", "\n\n", "\ud800 \udc00", "漢字 😀 مرحبا \u0301\u200d\uffff", "\0\t\r\n",
            new string('W', 3000), "<sprite name=\"\">", "<sprite name=\"a\0b\">", "<color=>", "<>",
        ];
        foreach (var text in texts)
        {
            foreach (var overflow in Enum.GetValues<TextOverflow>())
            {
                foreach (var width in new[] { 0f, 3f, 200f })
                {
                    var label = Hud.Label("Odd", "", Ink, width, height: 60).Wrapped();
                    (label.Text, label.Overflow) = (text, overflow);
                }
            }
        }

        Engine.Step();
        Engine.Snapshot().Dispose();

        // A NaN or infinite width or height makes the length non-finite, so one check covers both.
        Assert.All(Hud.GetAllInChildren<Label>(), label => Assert.True(float.IsFinite(label.TextSize.Length())));
    }
}
