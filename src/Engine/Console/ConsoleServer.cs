using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Demongate.Engine;

/// <summary>
/// Serves the <see cref="DebugConsole"/> over HTTP on 127.0.0.1 only. Every request must carry the
/// token made at start-up (as the "token" query parameter or the <see cref="TokenHeader"/> header),
/// and a request from a browser page must come from the console's own page: anything else is
/// answered 403. Requests over <see cref="MaxRequestBytes"/> are refused, and no answer carries a
/// cross-origin header, so no other site's page can read one. The server thread only reads and
/// answers; commands and routes run on the main thread through <paramref name="post"/>.
/// </summary>
public sealed class ConsoleServer : IDisposable
{
    public const int MaxRequestBytes = 16 * 1024;
    public const string TokenHeader = "X-Console-Token", TokenParameter = "token";
    public const string RunPath = "/console/run", LogPath = "/console/log.json";

    /// <summary>How long a request waits for the main thread before it is answered 503.</summary>
    public static readonly TimeSpan MainThreadWait = TimeSpan.FromSeconds(10);

    /// <summary>How long a connection may take to send its request.</summary>
    private const int ReceiveMilliseconds = 5000;

    private readonly DebugConsole console;
    private readonly Action<Action> post;
    private readonly TcpListener listener;
    private readonly byte[] token;
    private Thread? thread;
    private volatile bool stopping;

    /// <param name="port">The port on 127.0.0.1; 0 lets the system choose a free one.</param>
    public ConsoleServer(DebugConsole console, Action<Action> post, int port)
    {
        this.console = console;
        this.post = post;
        listener = new TcpListener(IPAddress.Loopback, port);
        token = Encoding.ASCII.GetBytes(Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)));
    }

    public string Token => Encoding.ASCII.GetString(token);

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>The origin of the console's own page: the only one whose requests are answered.</summary>
    public string Origin => "http://127.0.0.1:" + Port;

    /// <summary>The page's address, token included.</summary>
    public string PageAddress => Origin + "/?" + TokenParameter + "=" + Token;

    /// <summary>Starts listening; throws <see cref="SocketException"/> when the port cannot be had.</summary>
    public void Start()
    {
        listener.Start();
        thread = new Thread(Serve) { IsBackground = true, Name = "developer console" };
        thread.Start();
    }

    private void Serve()
    {
        while (!stopping)
        {
            TcpClient client;
            try { client = listener.AcceptTcpClient(); }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or InvalidOperationException) { return; }
            using (client)
            {
                try
                {
                    client.ReceiveTimeout = ReceiveMilliseconds;
                    var stream = client.GetStream();
                    var (request, refusal) = ConsoleRequestReader.Read(stream, MaxRequestBytes);
                    stream.Write((refusal ?? Answer(request!)).ToBytes());
                }
                catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException)
                {
                    // A client that went away or stalled: nothing to answer.
                }
            }
        }
    }

    /// <summary>The answer to <paramref name="request"/>: refused without the token or from a foreign page, else routed.</summary>
    public ConsoleResponse Answer(ConsoleRequest request)
    {
        if (request.Header("Origin") is { } origin && origin != Origin)
            return ConsoleResponse.Refused(403, "requests from other pages are refused");
        string given = request.QueryValue(TokenParameter) ?? request.Header(TokenHeader) ?? "";
        if (!CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(given), token))
            return ConsoleResponse.Refused(403, "the console's token is missing or wrong");
        return (request.Method, request.Path) switch
        {
            ("GET", "/") => OnMainThread(() => new ConsoleResponse(200, ConsoleResponse.Html, ConsolePage.Html(console, Token))),
            ("POST", RunPath) => RunCommand(Encoding.UTF8.GetString(request.Body)),
            ("GET", LogPath) => new ConsoleResponse(200, ConsoleResponse.Json, JsonSerializer.Serialize(console.Lines())),
            ("GET", _) when console.RouteFor(request.Path) is { } route => OnMainThread(() => new ConsoleResponse(200, ConsoleResponse.Json, route.Json())),
            (not ("GET" or "POST"), _) => ConsoleResponse.Refused(405, "only GET and POST are served"),
            _ => ConsoleResponse.Refused(404, "nothing at " + request.Path),
        };
    }

    /// <summary>Runs the typed line on the main thread and answers the lines it wrote.</summary>
    private ConsoleResponse RunCommand(string line) => OnMainThread(() =>
    {
        long before = console.Written;
        console.Run(line);
        var text = new StringBuilder();
        foreach (string written in console.LinesSince(before)) text.Append(written).Append('\n');
        return new ConsoleResponse(200, ConsoleResponse.Text, text.ToString());
    });

    private ConsoleResponse OnMainThread(Func<ConsoleResponse> work)
    {
        var answered = new TaskCompletionSource<ConsoleResponse>(TaskCreationOptions.RunContinuationsAsynchronously);
        post(() =>
        {
            try { answered.SetResult(work()); }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A handler's fault is reported where it was typed; the game goes on.
                console.WriteLine("Error - " + e.Message);
                answered.SetResult(new ConsoleResponse(200, ConsoleResponse.Text, "Error - " + e.Message + "\n"));
            }
        });
        return answered.Task.Wait(MainThreadWait) ? answered.Task.Result : ConsoleResponse.Refused(503, "the game did not answer in time");
    }

    public void Dispose()
    {
        stopping = true;
        listener.Stop();
        thread?.Join(TimeSpan.FromSeconds(2));
        console.Dispose();
    }
}
