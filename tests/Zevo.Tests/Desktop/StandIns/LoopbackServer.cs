using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zevo.Tests.Desktop.StandIns;

/// <summary>An HTTP server on this machine that records its requests and gives each the same answer, or none.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Url => $"http://{listener.LocalEndpoint}";
    public string? Answer { get; init; } = "[]";
    public int Status { get; init; } = 200;
    public ConcurrentQueue<Request> Requests { get; } = new();

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients) client.Dispose();
    }

    async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            clients.Add(client);
            _ = Serve(client.GetStream());
        }
    }

    async Task Serve(NetworkStream stream)
    {
        using var reader = new StreamReader(stream);
        while (await reader.ReadLineAsync() is { } line)
        {
            Dictionary<string, string> headers = [];
            while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;
            var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
            if (body.Length > 0) await reader.ReadBlockAsync(body);

            Requests.Enqueue(new Request(line, headers, new string(body)));
            if (Answer is null) continue;
            var response = $"HTTP/1.1 {Status} -\r\nContent-Length: {Answer.Length}\r\n\r\n{Answer}";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(response));
        }
    }

    public sealed record Request(string Line, Dictionary<string, string> Headers, string Body);
}
