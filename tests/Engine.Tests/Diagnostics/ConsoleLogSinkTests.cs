/*
 * Checks that PlainText removes color, b, i and size tags but keeps the text inside them, leaves
 * other angle brackets as they are and turns null into an empty string.
 */
namespace Podium.Engine.Tests.Diagnostics;

public class ConsoleLogSinkTests
{
    [Theory]
    [InlineData("<color=magenta>### current Navigation window </color>Home", "### current Navigation window Home")]
    [InlineData("<color=#ff0000>red</color> and <b>bold</b>, <i>slanted</i>, <size=20>big</size>", "red and bold, slanted, big")]
    [InlineData("a < b and c > d", "a < b and c > d")]
    [InlineData("<colour=red>not a tag</colour>", "<colour=red>not a tag</colour>")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void The_console_shows_messages_without_their_rich_text_tags(string message, string shown) =>
        Assert.Equal(shown, ConsoleLogSink.PlainText(message));
}
