/*
 * Drives the console's HTTP server with raw request text over a loopback socket and checks the
 * status, headers or body that come back. The constructor starts a fresh game run and a server for
 * each test, and both tests go through Send, which plays the client on a worker task while the
 * test thread keeps the game running. Post builds the run requests whose token and origin the
 * tests vary. The player's money shows whether a command really ran.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Demongate.Tests.DevConsole.Remote;

/// <summary>The console's server on a real socket: who it answers, what it refuses, and that commands run on the game's thread.</summary>
public sealed class ConsoleServerTests : IDisposable
{
    private readonly TestRun run = TestRun.Game(3);
    private readonly ConsoleServer server;

    public ConsoleServerTests()
    {
        var console = new DebugConsole();
        DebugConsoleManager.Register(console);
        // Port 0 lets the system pick a free port, so Send reads the real one from server.Port
        // after Start.
        server = new ConsoleServer(console, run.Runtime.Post, port: 0);
        server.Start();
    }

    public void Dispose()
    {
        server.Dispose();
        run.Dispose();
    }

    /// <summary>Sends <paramref name="request"/> as it stands and returns the answer, running game frames meanwhile as the main thread would.</summary>
    private string Send(string request)
    {
        // The client needs its own thread: a command runs in a game frame, and those frames are
        // run by the loop below.
        var answer = Task.Run(() =>
        {
            using var client = new TcpClient();
            client.Connect(IPAddress.Loopback, server.Port);
            var stream = client.GetStream();
            // A server that refuses early may close before the whole request is written; the
            // failed write is ignored so the answer can still be read.
            try { stream.Write(Encoding.UTF8.GetBytes(request)); }
            catch (IOException) { }
            return new StreamReader(stream).ReadToEnd();
        });
        for (int frame = 0; frame < 600 && !answer.IsCompleted; frame++)
        {
            run.Frames(1);
            Thread.Sleep(5);
        }
        return answer.Result;
    }

    /// <summary>
    /// A null token or origin leaves its header out, which differs from sending the text "null".
    /// Content-Length counts UTF-8 bytes, as Send writes them.
    /// </summary>
    private static string Post(string body, string? token, string? origin = null) =>
        "POST " + ConsoleServer.RunPath + " HTTP/1.1\r\nHost: 127.0.0.1\r\n"
        + (token == null ? "" : ConsoleServer.TokenHeader + ": " + token + "\r\n")
        + (origin == null ? "" : "Origin: " + origin + "\r\n")
        + "Content-Length: " + Encoding.UTF8.GetByteCount(body) + "\r\n\r\n" + body;

    [Fact]
    public void Only_requests_with_the_token_and_from_no_page_or_the_consoles_own_are_answered()
    {
        Assert.StartsWith("HTTP/1.1 403", Send(Post("setMoney 500", token: null)));
        Assert.StartsWith("HTTP/1.1 403", Send(Post("setMoney 500", token: "0123456789abcdef0123456789abcdef")));
        // The right token plus one character, so matching only its beginning is not enough.
        Assert.StartsWith("HTTP/1.1 403", Send(Post("setMoney 500", server.Token + "0")));
        Assert.StartsWith("HTTP/1.1 403", Send(Post("setMoney 500", server.Token, origin: "http://evil.example")));
        Assert.StartsWith("HTTP/1.1 403", Send(Post("setMoney 500", server.Token, origin: "null")));
        Assert.StartsWith("HTTP/1.1 403", Send("GET /object/list.json HTTP/1.1\r\n\r\n"));
        // Checked before the accepted request below sets the money to 500.
        Assert.NotEqual(500, Main.playerStats.money);

        string answer = Send(Post("setMoney 500", server.Token, origin: server.Origin));
        Assert.StartsWith("HTTP/1.1 200", answer);
        Assert.EndsWith("\r\n\r\n> setMoney 500\n", answer);
        Assert.Equal(500, Main.playerStats.money);
        Assert.StartsWith("HTTP/1.1 200", Send("GET /object/list.json?token=" + server.Token + " HTTP/1.1\r\n\r\n"));
        Assert.Contains("Content-Type: text/html", Send("GET /?token=" + server.Token + " HTTP/1.1\r\n\r\n"));
    }

    [Fact]
    public void Oversize_and_malformed_requests_are_refused_and_no_answer_opens_the_console_to_other_sites()
    {
        // The body alone fills the limit, so the request line and headers push the total over it.
        string big = new('a', ConsoleServer.MaxRequestBytes);
        Assert.StartsWith("HTTP/1.1 413", Send(Post(big, server.Token)));
        Assert.StartsWith("HTTP/1.1 413", Send("GET /?token=" + server.Token + "&pad=" + big + " HTTP/1.1\r\n\r\n"));
        // No body follows and no token is given, so the declared length alone must bring the 413.
        Assert.StartsWith("HTTP/1.1 413", Send("POST " + ConsoleServer.RunPath + " HTTP/1.1\r\nContent-Length: 99999999\r\n\r\n"));
        Assert.StartsWith("HTTP/1.1 400", Send("hello\r\n\r\n"));
        Assert.StartsWith("HTTP/1.1 405", Send("OPTIONS " + ConsoleServer.RunPath + "?token=" + server.Token + " HTTP/1.1\r\n\r\n"));
        Assert.StartsWith("HTTP/1.1 404", Send("GET /etc/passwd?token=" + server.Token + " HTTP/1.1\r\n\r\n"));
        foreach (string answer in new[] { Send(Post("help", server.Token, server.Origin)), Send("OPTIONS / HTTP/1.1\r\nOrigin: http://evil.example\r\n\r\n") })
            Assert.DoesNotContain("Access-Control", answer, StringComparison.OrdinalIgnoreCase);
    }
}
