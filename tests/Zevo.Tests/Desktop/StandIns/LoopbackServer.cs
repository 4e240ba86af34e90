using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Zevo.Tests.Desktop.StandIns;

/// <summary>A server on this machine that records its HTTP requests and gives each the same reply, or none.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly ConcurrentBag<Socket> clients = [];

    /// <param name="isOpen">When false it holds its port and refuses every connection.</param>
    public LoopbackServer(bool isOpen = true)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (!isOpen) return;

        listener.Listen();
        _ = Task.Run(Accept);
    }

    public string Url => $"{(Certificate is null ? "http" : "https")}://{listener.LocalEndPoint}";
    public string? Reply { get; init; } = Http("[]");
    public X509Certificate2? Certificate { get; init; }
    public ConcurrentQueue<Request> Requests { get; } = new();

    public static string Http(string body, int status = 200, string header = "Content-Type: application/json") =>
        $"HTTP/1.1 {status} -\r\n{header}\r\nContent-Length: {body.Length}\r\n\r\n{body}";

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients) client.Dispose();
    }

    async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptAsync();
            clients.Add(client);
            _ = Certificate is null ? Serve(new NetworkStream(client)) : ServeSecurely(new NetworkStream(client), Certificate);
        }
    }

    async Task ServeSecurely(Stream stream, X509Certificate2 certificate)
    {
        var secured = new SslStream(stream);
        await secured.AuthenticateAsServerAsync(certificate);
        await Serve(secured);
    }

    async Task Serve(Stream stream)
    {
        using var reader = new StreamReader(stream);
        while (await reader.ReadLineAsync() is { } line)
        {
            Dictionary<string, string> headers = [];
            while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;

            var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
            if (body.Length > 0) await reader.ReadBlockAsync(body);
            Requests.Enqueue(new Request(line, headers, new string(body)));
            if (Reply is not null) await stream.WriteAsync(Encoding.ASCII.GetBytes(Reply));
        }
    }

    public sealed record Request(string Line, Dictionary<string, string> Headers, string Body);
}
