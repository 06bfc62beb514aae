using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

// The web benchmark's reference: one constant endpoint on the same minimal host the web service builds, so the
// gap between the two is the service's own work. Prints its address, then serves until its input closes.
var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
builder.WebHost.UseKestrelCore();
builder.WebHost.UseUrls("http://127.0.0.1:0");
builder.Services.AddRouting();
var app = builder.Build();
app.MapGet("/", () => "OK");
await app.StartAsync();
Console.WriteLine(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());
while (Console.ReadLine() is not null)
{
}
await app.StopAsync();
