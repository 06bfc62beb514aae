/*
 * Calls ServeCommand.RoomsHost directly, without starting a process. The cases expect an IP
 * literal to keep its value but lose port and brackets, localhost to become IPv4 loopback,
 * wildcards and another host name to become the IPv4 any-address, and the first entry of a
 * semicolon-separated list to decide.
 */
using Scribomat.Desktop.Services;

namespace Scribomat.Desktop.Tests;

/// <summary>"serve" binds the room service where the web service listens, so a loopback service stays on loopback.</summary>
public sealed class ServeAddressTests
{
    [Theory]
    [InlineData("http://127.0.0.1:5080", "127.0.0.1")]
    [InlineData("http://localhost:5080", "127.0.0.1")]
    [InlineData("https://192.168.1.20:443/", "192.168.1.20")]
    [InlineData("http://0.0.0.0:5080", "0.0.0.0")]
    [InlineData("http://*:5080", "0.0.0.0")]
    [InlineData("http://+:5080", "0.0.0.0")]
    [InlineData("http://[::1]:5080", "::1")]
    [InlineData("http://[::]:5080", "::")]
    [InlineData("http://castle.example.org:5080", "0.0.0.0")]
    [InlineData("http://10.0.0.5:5080;http://127.0.0.1:5081", "10.0.0.5")]
    public void The_room_service_binds_the_host_of_the_first_web_address(string urls, string host)
    {
        Assert.Equal(host, ServeCommand.RoomsHost(urls));
    }
}
