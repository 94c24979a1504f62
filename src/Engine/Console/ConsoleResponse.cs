using System.Text;

namespace Demongate.Engine;

/// <summary>The console's answer to a request: a status, a content type and a body.</summary>
public sealed record ConsoleResponse(int Status, string ContentType, string Body)
{
    public const string Json = "application/json", Text = "text/plain; charset=utf-8", Html = "text/html; charset=utf-8";

    public static ConsoleResponse Refused(int status, string why) => new(status, Text, why + "\n");

    /// <summary>The whole HTTP/1.1 answer; the connection closes after it, and no cross-origin header is ever sent.</summary>
    public byte[] ToBytes()
    {
        var body = Encoding.UTF8.GetBytes(Body);
        var head = "HTTP/1.1 " + Status + " " + Reason + "\r\n"
            + "Content-Type: " + ContentType + "\r\n"
            + "Content-Length: " + body.Length + "\r\n"
            + "Cache-Control: no-store\r\n"
            + "X-Content-Type-Options: nosniff\r\n"
            + "Connection: close\r\n\r\n";
        return [.. Encoding.ASCII.GetBytes(head), .. body];
    }

    private string Reason => Status switch
    {
        200 => "OK",
        400 => "Bad Request",
        403 => "Forbidden",
        404 => "Not Found",
        405 => "Method Not Allowed",
        413 => "Content Too Large",
        503 => "Service Unavailable",
        _ => "Error",
    };
}
