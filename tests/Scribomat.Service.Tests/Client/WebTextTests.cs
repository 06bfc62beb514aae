/*
 * Checks, without sending a request, the texts that the client builds for the service: MD5 hashes,
 * culture-free numbers, escaped values and the order in which a query hashes them. The last two
 * tests hold client and service together, first by comparing their salt keys, salt lengths and
 * probe page, then by letting both read salts from one settings file. A change on one side alone
 * makes these tests fail.
 */
using System.Globalization;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Web;

namespace Scribomat.Service.Tests.Client;

public sealed class WebTextTests
{
    /// <summary>
    /// The hash of 363 begins with a zero byte and that of a with 0c, so formatting bytes without
    /// padding would give fewer than 32 digits.
    /// </summary>
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("363", "00411460f7c92d2124a67ea0f4cb5f85")]
    [InlineData("a", "0cc175b9c0f1b6a831c399e269772661")]
    public void The_hash_is_32_lower_case_hex_digits_with_leading_zeros_kept(string text, string hash)
    {
        Assert.Equal(hash, md5functions.Md5Sum(text));
    }

    [Fact]
    public void The_hash_of_non_ascii_text_is_over_its_utf8_bytes_as_the_service_checks_it()
    {
        // The umlauts take two bytes each in UTF-8 and the owl four, so hashing in another
        // encoding would give a different result from the service's.
        const string text = "Äijä 🦉 & Jerry";

        Assert.Equal(Validation.RequestHash.Compute(text), md5functions.Md5Sum(text));
        Assert.Matches("^[0-9a-f]{32}$", md5functions.Md5Sum(text));
    }

    [Theory]
    [InlineData("fi-FI")]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    public void Number_text_ignores_the_machines_culture(string culture)
    {
        // The Finnish and German cultures write a decimal comma, which would change both the query
        // and its hash. The old culture is put back in the finally block so that it cannot leak
        // into other tests.
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal("63.5", WebText.Float(63.5f));
            // At most five decimals are kept, with rounding: 12.345678 becomes 12.34568. Large and
            // small values are written without an exponent.
            Assert.Equal("12.34568", WebText.Float(12.345678f));
            Assert.Equal("0.1", WebText.Float(0.1f));
            Assert.Equal("14", WebText.Float(14f));
            Assert.Equal("10000000", WebText.Float(1e7f));
            Assert.Equal("0.00001", WebText.Float(0.00001f));
            Assert.Equal("-42", WebText.Int(-42));
            Assert.Equal("1234567", WebText.Int(1234567));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Texts_are_escaped_as_utf8_and_the_query_hashes_the_unescaped_values()
    {
        // Hash joins the raw values without separators and appends the salt, giving "Tom & Jerry
        // ä" + "u1" + "33.25" + "9" + "salt". Escaping happens only in the query text, and
        // platform, added later, follows the hash.
        var query = new WebQuery("QVR/addscore.php").Add("name", "Tom & Jerry ä").Add("uid", "u1").Add("score", 33.25f).Add("level", 9)
            .Hash("salt", "name", "uid", "score", "level").Add("platform", 3);

        Assert.Equal("Tom%20%26%20Jerry%20%C3%A4", WebText.Escape("Tom & Jerry ä"));
        // The form variant differs in writing a space as a plus sign instead of %20.
        Assert.Equal("Tom+%26+Jerry+%C3%A4", WebText.EscapeForm("Tom & Jerry ä"));
        Assert.Equal(
            "QVR/addscore.php?name=Tom%20%26%20Jerry%20%C3%A4&uid=u1&score=33.25&level=9&hash=" + md5functions.Md5Sum("Tom & Jerry äu133.259salt") + "&platform=3",
            query.PathAndQuery);
    }

    [Fact]
    public void The_client_and_the_service_share_the_salt_keys_and_the_probe_page()
    {
        Assert.Equal(WebServiceOptions.Keys.GrantSalt, WebSalts.GrantKey);
        Assert.Equal(WebServiceOptions.Keys.SpendSalt, WebSalts.SpendKey);
        Assert.Equal(WebServiceOptions.Keys.EventSalt, WebSalts.EventKey);
        Assert.Equal(WebServiceOptions.Keys.ScoreSalt, WebSalts.ScoreKey);
        Assert.Equal(WebServiceOptions.Keys.MessageSalt, WebSalts.MessageKey);
        Assert.Equal((WebServiceOptions.SaltLengths.Grant, WebServiceOptions.SaltLengths.Spend, WebServiceOptions.SaltLengths.Event, WebServiceOptions.SaltLengths.Score, WebServiceOptions.SaltLengths.Message),
            (WebSalts.GrantLength, WebSalts.SpendLength, WebSalts.EventLength, WebSalts.ScoreLength, WebSalts.MessageLength));
        Assert.Equal(WebServiceHost.ReachabilityPath, WebSettings.ProbePath);
        Assert.Equal(WebServiceHost.ReachabilityText, WebSettings.ProbeText);
    }

    [Fact]
    public void Missing_salts_are_generated_once_into_the_settings_file_the_service_reads()
    {
        var folder = Path.Combine(Path.GetTempPath(), "scribomat-service-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The other sources passed to Load are empty, so the second call can get the same
            // salts only from what the first one wrote into the folder.
            var first = WebSalts.Ensure(Settings.Load(folder, [], new Dictionary<string, string>()));
            var again = WebSalts.Ensure(Settings.Load(folder, [], new Dictionary<string, string>()));
            var reloaded = Settings.Load(folder, [], new Dictionary<string, string>());
            var options = WebServiceOptions.FromSettings(reloaded.Get);

            Assert.Equal((first.Grant, first.Spend, first.Event, first.Score, first.Message), (again.Grant, again.Spend, again.Event, again.Score, again.Message));
            Assert.Matches("^[A-Za-z]{15}$", first.Grant);
            Assert.Matches("^[A-Za-z]{21}$", first.Spend);
            Assert.Matches("^[A-Za-z]{24}$", first.Event);
            Assert.Matches("^[A-Za-z]{25}$", first.Score);
            Assert.Matches("^[A-Za-z]{10}$", first.Message);
            Assert.Equal((first.Grant, first.Spend, first.Event, first.Score, first.Message), (options.GrantSalt, options.SpendSalt, options.EventSalt, options.ScoreSalt, options.MessageSalt));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
