using System.Text;

namespace Scribomat.Service.Replies;

/// <summary>
/// A plain-text reply written as the framework's text result writes it (UTF-8, its type and length, the status when
/// given), without working the type and its encoding out again for every reply. It holds no state of a request.
/// </summary>
internal sealed class TextReply(string body, int? statusCode = null) : IResult
{
    public const string ContentType = "text/plain; charset=utf-8";

    public Task ExecuteAsync(HttpContext httpContext)
    {
        var response = httpContext.Response;
        response.ContentType = ContentType;
        if (statusCode is { } code)
        {
            response.StatusCode = code;
        }
        response.ContentLength = Encoding.UTF8.GetByteCount(body);
        return response.WriteAsync(body, Encoding.UTF8);
    }
}
