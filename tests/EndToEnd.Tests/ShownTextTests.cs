using Zevuz.Screens;

namespace EndToEnd.Tests;

/// <summary>
/// Every line of the transcript is flattened by one rule: a line break shows as "↵", and every other character a
/// terminal or a line splitter would act on, or that hides or reorders the text around it, shows as its code, so that
/// no text from outside can steer either.
/// </summary>
public sealed class ShownTextTests
{
    [Theory]
    [InlineData("채널 1: 자유 채널", "채널 1: 자유 채널")]
    [InlineData("a\r\nb\rc\nd", "a↵b↵c↵d")]
    [InlineData("\r\n\r\n\n\r", "↵↵↵↵")]
    [InlineData("채널\u001b[2J\u001b]0;T\u0007\u0000끝", "채널\\u001B[2J\\u001B]0;T\\u0007\\u0000끝")]
    [InlineData("\t\u000B\u000C\u001F", "\\u0009\\u000B\\u000C\\u001F")]
    [InlineData("\u007F\u0080\u0085\u009B\u009F", "\\u007F\\u0080\\u0085\\u009B\\u009F")]
    [InlineData("a\u2028b\u2029c", "a\\u2028b\\u2029c")]
    [InlineData("\u202A\u202B\u202C\u202D\u202Eabc", "\\u202A\\u202B\\u202C\\u202D\\u202Eabc")]
    [InlineData("\u2066\u2067\u2068\u2069", "\\u2066\\u2067\\u2068\\u2069")]
    // The format characters: the bidirectional marks among the overrides, the zero-width characters, the word joiner
    // and the invisible operators, the byte order mark, the interlinear annotation marks, the soft hyphen, the
    // Mongolian vowel separator, and the tag characters beyond the first plane.
    [InlineData("A\u200FB\u200EC\u061CD\u202EE", "A\\u200FB\\u200EC\\u061CD\\u202EE")]
    [InlineData("\u200B\u200C\u200D\u2060\u2061\u2062\u2063\u2064\u206A\u206F", "\\u200B\\u200C\\u200D\\u2060\\u2061\\u2062\\u2063\\u2064\\u206A\\u206F")]
    [InlineData("\uFEFFa\uFFF9b\uFFFAc\uFFFB\u00AD\u180E", "\\uFEFFa\\uFFF9b\\uFFFAc\\uFFFB\\u00AD\\u180E")]
    [InlineData("a\U000E0001b\U000E0020\U000E007F", "a\\U000E0001b\\U000E0020\\U000E007F")]
    // The neighbours of each range are text: the space, the tilde, the no-break space, the narrow no-break space,
    // the superscript zero, the Mongolian digit zero; beyond the first plane an emoji and a variation selector.
    [InlineData(" ~\u00A0\u2027\u202F\u2070\u1810", " ~\u00A0\u2027\u202F\u2070\u1810")]
    [InlineData("\U0001F600\U000E0100", "\U0001F600\U000E0100")]
    // What the rule writes passes it unchanged, so a text flattened twice reads as once.
    [InlineData("↵ \\u001B", "↵ \\u001B")]
    [InlineData("", "")]
    public void A_line_break_shows_as_one_mark_and_every_other_control_character_as_its_code(string text, string shown)
    {
        Assert.Equal(shown, ShownText.Flat(text));
        Assert.Equal(shown, ShownText.Flat(shown));
        Assert.DoesNotContain(shown.EnumerateRunes(), ShownText.Steers);
    }
}
