/*
 * Builds the developer console's page as one string, with its style and script inline. The log and
 * the command list are written into the markup when the page is made; afterwards the script
 * fetches the log on a timer and after each command. The command list is not fetched again, so a
 * command registered later shows up on reload. Paths, the header name and the built-in command
 * names come from constants of ConsoleServer and DebugConsole, which keeps page and server in
 * step.
 */
using System.Net;
using System.Text;
using System.Text.Json;

namespace Demongate.Engine;

/// <summary>
/// The console's web page: a line to type commands in, buttons for help and clear, and the log.
/// Everything the game names is HTML-escaped where the page is made, and the log is refreshed
/// into text nodes, so no name can add markup or script to the page.
/// </summary>
public static class ConsolePage
{
    /// <summary>How often the page fetches the log, in milliseconds.</summary>
    public const int RefreshMilliseconds = 1000;

    /// <summary>
    /// ConsoleServer calls this on the main thread once the request's token has been checked. The
    /// page needs the token because its own fetches are refused with 403 without it.
    /// </summary>
    public static string Html(DebugConsole console, string token)
    {
        var page = new StringBuilder();
        // The script finds its elements by the ids set here, so change both together. The pre-wrap
        // style makes the log's newlines show as line breaks.
        page.Append("<!DOCTYPE html>\n<html lang=\"en\"><head><meta charset=\"utf-8\"><title>Demongate developer console</title>\n")
            .Append("<style>body{font:14px monospace;background:#17141f;color:#e8e0c8;margin:1em}")
            .Append("#log{white-space:pre-wrap;border:1px solid #554;padding:.5em;height:60vh;overflow-y:auto}")
            .Append("input{font:inherit;width:60%}button{font:inherit}dt{color:#d9b25c}</style></head><body>\n")
            .Append("<h1>Demongate developer console</h1>\n")
            .Append("<form id=\"run\"><input id=\"line\" autofocus autocomplete=\"off\" placeholder=\"command and arguments\"> ")
            .Append("<button>Run</button> <button type=\"button\" id=\"help\">help</button> <button type=\"button\" id=\"clear\">clear</button></form>\n")
            .Append("<div id=\"log\">");
        foreach (string line in console.Lines()) page.Append(WebUtility.HtmlEncode(line)).Append('\n');
        page.Append("</div>\n<h2>Commands</h2><dl>\n");
        foreach (var command in console.Commands())
            page.Append("<dt>").Append(WebUtility.HtmlEncode(command.Name)).Append("</dt><dd>").Append(WebUtility.HtmlEncode(command.Description)).Append("</dd>\n");
        // Serializing the token yields a quoted script literal with '<' escaped. The refresh
        // function tests whether the log is scrolled to within 4 pixels of its end before
        // replacing the text, because new text changes the height; a reader who has scrolled up is
        // not pulled down. The run function ignores the POST's answer and fetches the log, where
        // the command's output also lands.
        page.Append("</dl>\n<script>\n")
            .Append("const token = ").Append(JsonSerializer.Serialize(token)).Append(";\n")
            .Append("const log = document.getElementById('log');\n")
            .Append("async function refresh() {\n")
            .Append("  const answer = await fetch('").Append(ConsoleServer.LogPath).Append("', { headers: { '").Append(ConsoleServer.TokenHeader).Append("': token } });\n")
            .Append("  if (!answer.ok) return;\n")
            .Append("  const lines = await answer.json();\n")
            .Append("  const atBottom = log.scrollTop + log.clientHeight >= log.scrollHeight - 4;\n")
            .Append("  log.textContent = lines.join('\\n');\n")
            .Append("  if (atBottom) log.scrollTop = log.scrollHeight;\n")
            .Append("}\n")
            .Append("async function run(line) {\n")
            .Append("  await fetch('").Append(ConsoleServer.RunPath).Append("', { method: 'POST', headers: { '").Append(ConsoleServer.TokenHeader).Append("': token }, body: line });\n")
            .Append("  await refresh();\n")
            .Append("  log.scrollTop = log.scrollHeight;\n")
            .Append("}\n")
            .Append("document.getElementById('run').addEventListener('submit', e => { e.preventDefault(); const box = document.getElementById('line'); run(box.value); box.value = ''; });\n")
            .Append("document.getElementById('help').addEventListener('click', () => run('").Append(DebugConsole.HelpCommand).Append("'));\n")
            .Append("document.getElementById('clear').addEventListener('click', () => run('").Append(DebugConsole.ClearCommand).Append("'));\n")
            .Append("log.scrollTop = log.scrollHeight;\n")
            .Append("setInterval(refresh, ").Append(RefreshMilliseconds).Append(");\n")
            .Append("</script></body></html>\n");
        return page.ToString();
    }
}
