/*
 * Checks where TextLayout breaks lines and how far it shrinks text to fit a box, using a made-up
 * font so that the expected results can be worked out by hand.
 */
using Zorvanta.Desktop;

namespace Zorvanta.Tests.Desktop;

public sealed class TextLayoutTests
{
    /// <summary>
    /// At size 1 a box 4 wide holds eight ASCII characters or four others.
    /// </summary>
    readonly TextLayout layout = new(character => character.IsAscii ? 0.5f : 1);

    [Theory]
    [InlineData("tap to jump over", "tap to|jump|over")]
    [InlineData("点击屏幕跳跃", "点击屏|幕跳跃")]
    [InlineData("点击屏幕\n跳过这个洞", "点击屏幕|跳过这|个洞")]
    [InlineData("跳，注意地洞", "跳，|注意地洞")]
    [InlineData("点击屏幕，跳跃。", "点击屏|幕，跳|跃。")]
    [InlineData("点击屏（跳）", "点击屏|（跳）")]
    [InlineData("获得了1000分", "获得了|1000分")]
    [InlineData("one\n\n二", "one||二")]
    public void TextWrapsWhereAReaderExpects(string text, string lines)
    {
        Assert.Equal(1, layout.Fit(text, 1, new(4, 9)));
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }

    [Theory]
    [InlineData("1234567890123456", 9, 0.5f, 1)]
    [InlineData("点击屏幕跳跃", 1.3f, 4 / 6f, 1)]
    [InlineData("点击屏幕让角色跳过洞", 2.6f, 0.8f, 2)]
    public void TextShrinksJustEnoughToFit(string text, float height, float largestSize, int lines)
    {
        // Sixteen digits are 8 wide, so one line needs size 0.5. Ten Chinese characters on two
        // lines of five need 4 / 5 = 0.8.
        Assert.InRange(layout.Fit(text, 1, new(4, height)), largestSize * 0.95f, largestSize * 1.001f);
        Assert.Equal(lines, layout.Lines.Count);
    }
}
