
using Scribomat.Engine.Core;
using Scribomat.Engine.Web;

namespace Scribomat.Game.Games.Chess.Board;

/// <summary>Sends the chess requests in their own world, so a handler called between frames sends them too.</summary>
public static class ChessWeb
{
    public static WebRequest Send(World world, WebQuery query)
    {
        ArgumentNullException.ThrowIfNull(query);
        return WebRequest.Get(world, query.Url(WebSystem.Of(world)));
    }
}
