namespace Scribomat.Service.Replies;

/// <summary>Plain-text replies: the game reads every body as a whole, so nothing is added to them.</summary>
internal static class Reply
{
    public const string OkText = "OK";
    public const string ErrorText = "ERROR";
    public const string NoScores = "No scores!";
    public const string NoMessages = "No messages!";

    private const string ContentType = "text/plain; charset=utf-8";

    public static IResult Text(string body) => Results.Text(body, ContentType);

    public static IResult Ok() => Text(OkText);

    public static IResult Error() => Text(ErrorText);

    /// <summary>The refusal with an HTTP error status, which every client takes as a failed request.</summary>
    public static IResult Error(int statusCode) => Results.Text(ErrorText, ContentType, statusCode: statusCode);

    public static IResult Status(bool ok) => ok ? Ok() : Error();
}
