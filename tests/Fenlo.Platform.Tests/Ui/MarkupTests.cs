/*
 * Checks how Markup.Parse splits text into styled runs and leaves unknown tags such as <i> in the
 * text.
 */
using Fenlo.Platform.Ui.Text;

namespace Fenlo.Platform.Tests.Ui;

public sealed class MarkupTests
{
    [Theory]
    [InlineData("<sprite=4> 1", "[4]| 1")]
    [InlineData("<sprite index=0 tint=1> <color=#FFF75D>12</color>!", "[0]| |12 #FFF75D|!")]
    [InlineData("<sprite=\"axe\" name=\"ax2\">3", "[ax2]|3")]
    [InlineData("<size=29><sprite=4></size><b>x</b>y", "[4] @29|x bold|y")]
    [InlineData("1 < 2 <i>", "1 < 2 <i>")]
    public void Tags_style_the_text_and_anything_else_is_text(string text, string expected)
    {
        var runs = Markup.Parse(text).Select(run =>
            (run.Sprite is null ? run.Text : $"[{run.Sprite}]")
            + (run.Colour is { } colour ? $" #{colour.R:X2}{colour.G:X2}{colour.B:X2}" : "")
            + (run.Size is { } size ? $" @{size}" : "")
            + (run.Bold ? " bold" : ""));

        Assert.Equal(expected, string.Join('|', runs));
    }
}
