/*
 * Sends web requests as routines that wait for the answer and then give its text to a callback.
 * Init publishes the component as Instance, so it has to run before other code uses that field.
 * GetServerTime starts its own routine, while Post, PostUrl and GetUrl return an enumerator that
 * does nothing until the caller runs it. PostUrl and GetUrl leave the outcome to Answer.
 */
using System.Collections;
using Form = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Crunchway.Services;

/// <summary>Web requests as routines. A callback gets the response text, and only on status 200.</summary>
public sealed class UrlController : Component
{
    private const int Ok = 200;
    private const string FailurePrefix = "[UrlController]request.responseCode = ";

    public static UrlController? Instance;

    public string ServerHost = BuildSettings.GameServerHost;
    public string PublicPageUrl = BuildSettings.PublicPageUrl;

    /// <summary>The seconds after which a request counts as unanswered.</summary>
    public float TimeLimit = 10;

    private readonly Dictionary<string, string> _postData = [];

    public void Init() => Instance = this;

    public void GetServerTime(Action<string> action)
    {
        // Checked before the address is built, so an unset host costs a log line and no request.
        if (IsSet(ServerHost, "game server's host"))
            StartRoutine(Post($"https://{ServerHost}/api/v1/getServerTime", new Dictionary<string, string>(), action));
    }

    /// <summary>
    /// Needs an action that is not null, unlike PostUrl and GetUrl.
    /// </summary>
    public IEnumerator Post(string url, Form postData, Action<string> action)
    {
        var request = WebRequest.Post(url, postData, TimeLimit);
        // Suspends the routine; the outcome below may be read only after it resumes.
        yield return request;

        // An HTTP error logs its text, any other status but 200, such as 204, logs its number, and
        // 200 reaches the action.
        if (request.IsHttpError)
            Log.Info(FailurePrefix + request.Error);
        else if (request.StatusCode != Ok)
            Log.Info(FailurePrefix + request.StatusCode);
        else
            action(request.Text);
    }

    public IEnumerator PostUrl(string url, string eventName, Form postData, Action<string>? action)
    {
        var request = WebRequest.Post($"{url}/{eventName}", postData, TimeLimit);
        yield return request;
        Answer(request, action);
    }

    public IEnumerator GetUrl(Action<string>? action)
    {
        if (!IsSet(PublicPageUrl, "public page's address"))
            yield break;

        var request = WebRequest.Get(PublicPageUrl, TimeLimit);
        yield return request;
        Answer(request, action);
    }

    /// <summary>The game has no remote configuration, so the callback is never called.</summary>
    public void GetConfig(string version, string buildId, string packName, Action<string>? action) { }

    public void GetConfig(Action<string>? action) { }

    /// <summary>
    /// Logs the reason itself, so a caller only has to stop on false.
    /// </summary>
    private static bool IsSet(string setting, string what)
    {
        if (setting == "")
            Log.Info($"[UrlController] The {what} is not set; nothing is requested.");
        return setting != "";
    }

    /// <summary>
    /// A status such as 204 ends here without a log line, where Post would write one. A null action
    /// drops the text.
    /// </summary>
    private static void Answer(WebRequest request, Action<string>? action)
    {
        if (request.IsHttpError)
            Log.Info(request.Error!);
        else if (request.StatusCode == Ok)
            action?.Invoke(request.Text);
    }
}
