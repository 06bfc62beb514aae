/*
 * Checks that Head and Tail keep at most max UTF-16 units and leave out a whole surrogate pair
 * when the limit falls inside it; shorter text comes back whole.
 */
using Scribomat.Engine.UI.Text;

namespace Scribomat.Engine.Tests.UI;

public class TextCutTests
{
    [Theory]
    [InlineData("abcdef", 4, "abcd", "cdef")]
    [InlineData("ab", 4, "ab", "ab")]
    [InlineData("a\U0001F600b", 2, "a", "b")]
    [InlineData("a\U0001F600b", 3, "a\U0001F600", "\U0001F600b")]
    [InlineData("\U0001F600\U0001F601", 3, "\U0001F600", "\U0001F601")]
    [InlineData("abc", 0, "", "")]
    public void Cuts_never_split_a_pair(string text, int max, string head, string tail)
    {
        Assert.Equal(head, TextCut.Head(text, max));
        Assert.Equal(tail, TextCut.Tail(text, max));
    }
}
