/*
 * Sends the requests of UrlController to a real HTTP listener on the loopback address and checks
 * which responses reach the callback and which are only logged. Exchange starts a request as a
 * routine, has Echo answer it from another thread, and steps the world until the routine ends. The
 * last two tests need no exchange: one has no address set, the other checks how ProtocolHandle
 * matches requests to handlers.
 */
using System.Collections;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Crunchway.Game.Tests;

public sealed class WebTests : IDisposable
{
    private const string Prefix = "[UrlController]request.responseCode = ";

    /// <summary>
    /// Initializers run in the order of the text, so the world has to stay above the controller,
    /// whose scene object is created in it.
    /// </summary>
    private readonly PhoneWorld _world = new();
    private readonly HttpListener _server = new();
    private readonly UrlController _controller = new SceneObject("Web").AddComponent<UrlController>();
    /// <summary>
    /// The space and the ampersand show that values are encoded: the server must receive 1+%26+2,
    /// or the ampersand would split the field in two.
    /// </summary>
    private readonly Dictionary<string, string> _form = new() { ["a"] = "1 & 2" };
    private readonly List<string> _answers = [];
    private readonly string _url = $"http://127.0.0.1:{FreePort()}";

    public WebTests()
    {
        _server.Prefixes.Add(_url + "/");
        _server.Start();
    }

    public void Dispose()
    {
        _server.Close();
        _world.Dispose();
    }

    [Fact]
    public void Every_kind_of_request_hands_over_the_response()
    {
        _controller.PublicPageUrl = _url + "/page";

        Exchange(_controller.Post(_url + "/form", _form, _answers.Add), status: 200);
        Exchange(_controller.PostUrl(_url, "event", _form, _answers.Add), status: 200);
        Exchange(_controller.GetUrl(_answers.Add), status: 200);

        // The GET line ends in a space because Echo appends the body, which is empty here.
        Assert.Equal(["POST /form a=1+%26+2", "POST /event a=1+%26+2", "GET /page "], _answers);
        Assert.Empty(_world.Log);
    }

    /// <summary>
    /// Even 204, a success code, does not reach the callback, since only 200 does. A request that
    /// gets no answer is logged with the code 0.
    /// </summary>
    [Theory]
    [InlineData(404, Prefix + "HTTP/1.1 404 Not Found")]
    [InlineData(204, Prefix + "204")]
    [InlineData(null, Prefix + "0")]
    public void Any_other_status_or_none_in_time_is_only_logged(int? status, string line)
    {
        // Must run out well within the 20 seconds of real time that RunUntil allows.
        if (status is null)
            _controller.TimeLimit = 0.2f;

        Exchange(_controller.Post(_url, _form, _answers.Add), status);

        Assert.Empty(_answers);
        Assert.Equal([line], _world.Log);
    }

    [Fact]
    public void Without_an_address_nothing_is_requested()
    {
        _controller.GetServerTime(_answers.Add);

        // The routine is done as soon as it is started, so no request is waited for. Both calls
        // must have logged the missing address.
        Assert.True(_controller.StartRoutine(_controller.GetUrl(_answers.Add)).IsDone);
        Assert.Equal(2, _world.Log.Count(line => line.Contains("is not set")));
    }

    [Fact]
    public void A_protocol_request_reaches_only_a_handler_of_its_type()
    {
        var protocols = ProtocolHandle.Instance;
        protocols.Register<GameBaseLoadProtocol, GameBaseLoadVO>(1);
        protocols.Register<GameBaseLoadProtocol, GameBaseLoadVO>(1);

        protocols.Request(1, new GameBaseLoadVO());
        protocols.Request(2, new GameBaseLoadVO());
        // Key 1 is registered, but for another type than string, so the request ends in the second
        // log line.
        protocols.Request(1, "text");

        Assert.Equal(["@@@@", "Key:1 does not match T:System.String"], _world.Log);
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port. The probe is released on return, so that the
        // listener can take the number over.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <param name="status">None leaves the request unanswered.</param>
    private void Exchange(IEnumerator request, int? status)
    {
        var routine = _controller.StartRoutine(request);
        // GetContext blocks until a request arrives, so it runs on another thread while this one
        // keeps stepping the frames that send it.
        if (status is { } code)
            _ = Task.Run(() => Echo(_server.GetContext(), code));
        _world.RunUntil(() => routine.IsDone);
    }

    private static void Echo(HttpListenerContext context, int status)
    {
        using var body = new StreamReader(context.Request.InputStream);
        var echo = $"{context.Request.HttpMethod} {context.Request.RawUrl} {body.ReadToEnd()}";
        context.Response.StatusCode = status;
        // Only a 200 carries the echo; a 204 response may not have a body.
        context.Response.Close(status == 200 ? Encoding.UTF8.GetBytes(echo) : [], willBlock: true);
    }
}
