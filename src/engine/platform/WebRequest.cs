/*
 * Sends a request on the thread pool and lets the game poll for its end. Get and Post start the
 * exchange through the constructor, and IsDone follows its task. Text, StatusCode and Error are
 * written by that task, so read them only once IsDone is true.
 */
namespace Crunchway.Engine;

/// <summary>One HTTP request, sent at once. It never throws: what went wrong is in <see cref="Error"/>.</summary>
public sealed class WebRequest : AsyncOperation
{
    /// <summary>
    /// Shared by all requests, so it has no limit of its own; each exchange brings one.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    private readonly Task _exchange;

    private WebRequest(HttpMethod method, string url, HttpContent? body, float timeLimit) =>
        _exchange = Task.Run(() => Exchange(method, url, body, timeLimit));

    public override bool IsDone => _exchange.IsCompleted;

    /// <summary>0 when no response was received.</summary>
    public int StatusCode { get; private set; }

    public bool IsHttpError => StatusCode >= 400;

    public string? Error { get; private set; }

    public string Text { get; private set; } = "";

    /// <param name="timeLimit">In seconds of real time.</param>
    public static WebRequest Get(string url, float timeLimit) => new(HttpMethod.Get, url, null, timeLimit);

    public static WebRequest Post(string url, IReadOnlyDictionary<string, string> form, float timeLimit) =>
        new(HttpMethod.Post, url, new FormUrlEncodedContent(form), timeLimit);

    private async Task Exchange(HttpMethod method, string url, HttpContent? body, float timeLimit)
    {
        try
        {
            using var limit = new System.Threading.CancellationTokenSource(TimeSpan.FromSeconds(timeLimit));
            using var request = new HttpRequestMessage(method, url) { Content = body };
            using var response = await Client.SendAsync(request, limit.Token);
            // The time limit covers the body as well. StatusCode is set only after it, so a
            // timeout while reading leaves 0.
            Text = await response.Content.ReadAsStringAsync(limit.Token);
            StatusCode = (int)response.StatusCode;
            // An error response keeps its body in Text beside the Error.
            if (IsHttpError)
                Error = $"HTTP/{response.Version} {StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            // A timeout arrives here too, as a cancellation.
            Error = exception.Message;
        }
    }
}
