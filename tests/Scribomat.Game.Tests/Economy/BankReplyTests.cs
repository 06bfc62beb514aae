using Scribomat.Game.Economy;

namespace Scribomat.Game.Tests.Economy;

/// <summary>How the coin bank client reads the bank's replies: only an exact "OK" says yes; a balance is a whole number.</summary>
public sealed class BankReplyTests
{
    [Theory]
    [InlineData("OK", true, null)]
    [InlineData("ok", false, null)]
    [InlineData("OK\n", false, null)]
    [InlineData("ERROR", false, null)]
    [InlineData(" 120 ", false, 120)]
    [InlineData("-3", false, -3)]
    [InlineData("120 word", false, null)]
    [InlineData("", false, null)]
    [InlineData("2147483648", false, null)]
    public void A_reply_is_a_yes_only_when_it_is_exactly_OK_and_a_balance_only_when_it_is_a_whole_number(string body, bool yes, int? balance)
    {
        Assert.Equal(yes, CoinBankClient.IsOk(body));
        Assert.Equal(balance, CoinBankClient.TryParseBalance(body, out int read) ? read : null);
    }
}
