/*
 * Posts scores under awkward player names and reads them back from the list, to show that decoding
 * in the service restores the typed text. The theory covers both URL encodings; the second test
 * covers characters that would collide with the list's own separators.
 */
using System.Net;

namespace Scribomat.Service.Tests;

public sealed class NameEncodingTests
{
    public static TheoryData<string, bool> Names => new()
    {
        { "Anna Maria", false },
        { "Anna Maria", true },
        { "Tom & Jerry", false },
        { "Tom & Jerry", true },
        { "Äijä Öljynen", true },
        { "Owl 🦉 fan", false },
        { "50% off+more=yes", true },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_name_reaches_the_service_intact_and_hashes_as_typed(string name, bool formEncoding)
    {
        await using var service = await TestService.StartAsync();
        var uid = await service.NewUid();
        // UrlEncode writes a space as "+", while EscapeDataString writes "%20"; both must decode
        // to the same name.
        var escaped = formEncoding ? WebUtility.UrlEncode(name) : Uri.EscapeDataString(name);

        // The hash is taken over the unescaped name, so it matches when the service hashes the
        // decoded value.
        var id = await service.Get($"QVR/addscore.php?name={escaped}&uid={uid}&score=33.3&level=9&hash={TestService.Md5(name + uid + "33.3" + "9" + TestService.ScoreSalt)}&platform=1");

        Assert.Equal($"1.\t{name}\t33.3\n", await service.Get($"QVR/display.php?id={id}"));
    }

    [Fact]
    public async Task Control_characters_in_a_name_never_break_the_rows_or_cells()
    {
        await using var service = await TestService.StartAsync();
        // A tab separates cells and a line feed ends a row, so both must come back as spaces.
        var name = "Evil\tName\nSecond";

        var id = await service.PostScore(name, "", "10", 2);

        Assert.Equal("1.\tEvil Name Second\t10\n", await service.Get($"QVR/display.php?id={id}"));
        Assert.Equal("Evil Name Second", (await service.Get("QVR/latestscore.php")).Split('\n')[0]);
    }
}
