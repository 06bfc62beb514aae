namespace Scribomat.Service.Replies;

/// <summary>Plain-text replies: the game reads every body as a whole, so nothing is added to them.</summary>
internal static class Reply
{
    public const string OkText = "OK";
    public const string ErrorText = "ERROR";
    public const string NoScores = "No scores!";
    public const string NoMessages = "No messages!";

    private static readonly IResult OkReply = new TextReply(OkText);
    private static readonly IResult ErrorReply = new TextReply(ErrorText);

    public static IResult Text(string body) => new TextReply(body);

    public static IResult Ok() => OkReply;

    public static IResult Error() => ErrorReply;

    /// <summary>The refusal with an HTTP error status, which every client takes as a failed request.</summary>
    public static IResult Error(int statusCode) => new TextReply(ErrorText, statusCode);

    public static IResult Status(bool ok) => ok ? Ok() : Error();
}
