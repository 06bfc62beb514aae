/*
 * Gathers the options of "serve", adding two switches that narrow it to one service to the option
 * sets that the web and room services bring themselves.
 */
using System.CommandLine;
using Scribomat.Rooms.Server;
using Scribomat.Service.Hosting;

namespace Scribomat.Desktop.Commands;

/// <summary>The options of "serve": which services run, and each service's own.</summary>
internal sealed class ServeOptions
{
    public Option<bool> RoomsOnly { get; } = new("--rooms-only") { Description = "run only the room service" };

    public Option<bool> WebOnly { get; } = new("--web-only") { Description = "run only the web service" };

    public WebServiceCommandLine Web { get; } = new();

    public RoomServerCommandLine Rooms { get; } = new();

    public void AddTo(Command command)
    {
        command.Options.Add(RoomsOnly);
        command.Options.Add(WebOnly);
        Web.AddTo(command);
        Rooms.AddTo(command);
        // The check sits on the command because it needs both switches; giving neither is valid,
        // and giving both is a parse error.
        command.Validators.Add(result =>
        {
            if (result.GetValue(RoomsOnly) && result.GetValue(WebOnly)) result.AddError("--rooms-only and --web-only exclude each other");
        });
    }
}
