using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ruvelle.Tests;

/// <summary>A real server on this machine that sends whatever bytes the test gives it, be they HTTP or not.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    /// <summary>By the start of the path. A request without an answer is left hanging.</summary>
    public ConcurrentDictionary<string, string> Answers { get; } = new();

    /// <summary>The head of every request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public static string Http(string body, int status = 200) =>
        $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    /// <summary>Answers the versioned request with the address of a document, and serves that.</summary>
    public void Offer(string document, string path = "/doc1")
    {
        Answers["/configs"] =
            Http($$"""{"debug":true,"gdpr":true,"country":"Norway","country_code":"NO","url":"{{Url}}{{path}}"}""");
        Answers[path] = Http(document);
    }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
                Answer(listener.AcceptTcpClient());
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException or IOException)
        {
            // The test is over.
        }
    }

    private void Answer(TcpClient client)
    {
        clients.Add(client);
        var reader = new StreamReader(client.GetStream());
        var head = "";
        while (reader.ReadLine() is { Length: > 0 } line)
            head += line + "\n";

        var answer = Answers.FirstOrDefault(pair => head.StartsWith("GET " + pair.Key, StringComparison.Ordinal)).Value;
        Requests.Enqueue(head);
        if (answer is null)
            return;
        client.GetStream().Write(Encoding.UTF8.GetBytes(answer));
        client.Dispose();
    }
}
