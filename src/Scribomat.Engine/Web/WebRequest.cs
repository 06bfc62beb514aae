using System.Text;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;

namespace Scribomat.Engine.Web;

/// <summary>
/// One HTTP GET, started at once, that a routine yields on: <c>var www = WebRequest.Get(url); yield return www;</c>.
/// The reply is taken over on the main thread in the frame the routine looks at it; then either
/// <see cref="Error"/> holds the transport's error text or <see cref="Text"/> the body. A routine that ends
/// with its component never sees the reply.
/// </summary>
public sealed class WebRequest : YieldInstruction, IDisposable
{
    private readonly Task<Outcome>? pending;
    private readonly CancellationTokenSource? cancel;
    private bool done;
    private string? error;
    private byte[] data = [];
    private string? text;
    private int responseCode;
    private bool timedOut;

    private WebRequest(string url, Task<Outcome>? pending, CancellationTokenSource? cancel, string? immediateError)
    {
        Url = url;
        this.pending = pending;
        this.cancel = cancel;
        if (pending is null)
        {
            done = true;
            error = immediateError;
        }
    }

    public string Url { get; }

    public override bool KeepWaiting => !IsDone;

    public bool IsDone
    {
        get
        {
            TakeOver();
            return done;
        }
    }

    /// <summary>The transport's error text (no connection, timeout, HTTP error status), or null on success.</summary>
    public string? Error
    {
        get
        {
            TakeOver();
            return error;
        }
    }

    /// <summary>The whole body as UTF-8 text, exactly as it came.</summary>
    public string Text
    {
        get
        {
            TakeOver();
            return text ??= Encoding.UTF8.GetString(data);
        }
    }

    public byte[] Data
    {
        get
        {
            TakeOver();
            return data;
        }
    }

    /// <summary>The HTTP status, 0 when no reply came.</summary>
    public int ResponseCode
    {
        get
        {
            TakeOver();
            return responseCode;
        }
    }

    /// <summary>True when the request failed because the transport timeout passed.</summary>
    public bool TimedOut
    {
        get
        {
            TakeOver();
            return timedOut;
        }
    }

    /// <summary>Starts a GET in the current world.</summary>
    public static WebRequest Get(string url) => Get(World.Current ?? throw new InvalidOperationException("No world is running."), url);

    public static WebRequest Get(World world, string url)
    {
        ArgumentNullException.ThrowIfNull(world);
        var web = WebSystem.Of(world);
        if (web.Offline)
        {
            return new WebRequest(url, null, null, "Cannot connect to destination host (offline)");
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            return new WebRequest(url, null, null, "Malformed URL");
        }
        var cancel = new CancellationTokenSource();
        return new WebRequest(url, Fetch(web.Client, uri, cancel.Token), cancel, null);
    }

    /// <summary>Drops the request; a routine waiting on it resumes with an error.</summary>
    public void Abort() => cancel?.Cancel();

    public void Dispose() => cancel?.Dispose();

    private void TakeOver()
    {
        if (done || pending is not { IsCompleted: true })
        {
            return;
        }
        var outcome = pending.Result;
        error = outcome.Error;
        data = outcome.Body;
        responseCode = outcome.Status;
        timedOut = outcome.TimedOut;
        done = true;
    }

    private static async Task<Outcome> Fetch(HttpClient client, Uri uri, CancellationToken token)
    {
        try
        {
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseContentRead, token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new Outcome(null, body, status)
                : new Outcome("HTTP/" + response.Version + " " + status + " " + response.ReasonPhrase, body, status);
        }
        catch (OperationCanceledException)
        {
            return token.IsCancellationRequested ? new Outcome("Request aborted", [], 0) : new Outcome("Request timeout", [], 0, TimedOut: true);
        }
        catch (HttpRequestException failure)
        {
            return new Outcome(failure.Message, [], 0);
        }
        catch (InvalidOperationException failure)
        {
            return new Outcome(failure.Message, [], 0);
        }
    }

    private readonly record struct Outcome(string? Error, byte[] Body, int Status, bool TimedOut = false);
}
