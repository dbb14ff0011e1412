using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tidekeep.Tests;

internal sealed record ReceivedRequest(string Method, string Target, string? ContentType, string Body);

/// <summary>A real HTTP server on this machine. It answers each request with the request's own path.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly BlockingCollection<ReceivedRequest> received = [];
    private readonly HttpListener listener = Listen();
    private volatile bool isDisposed;

    public LoopbackServer() => new Thread(Serve) { IsBackground = true }.Start();

    /// <summary>The status of every answer; null leaves every request hanging.</summary>
    public HttpStatusCode? Status { get; set; } = HttpStatusCode.OK;

    /// <summary>In the form of the configuration's base addresses.</summary>
    public string BaseAddress => listener.Prefixes.Single() + "v";

    public int Unread => received.Count;

    public ReceivedRequest Next() =>
        received.TryTake(out var request, Patience) ? request : throw new TimeoutException("Nothing came.");

    public void Dispose()
    {
        isDisposed = true;
        listener.Abort();
    }

    // The listener cannot pick a port itself, and one that was free a moment ago may have been taken.
    private static HttpListener Listen(int attemptsLeft = 5)
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var listener = new HttpListener { Prefixes = { $"http://{probe.LocalEndpoint}/" } };
        probe.Stop();
        try
        {
            listener.Start();
            return listener;
        }
        catch (HttpListenerException) when (attemptsLeft > 0)
        {
            return Listen(attemptsLeft - 1);
        }
    }

    private void Serve()
    {
        try
        {
            while (true)
                Answer(listener.GetContext());
        }
        catch (Exception) when (isDisposed)
        {
            // Disposal ends the wait for the next request.
        }
    }

    private void Answer(HttpListenerContext exchange)
    {
        var (request, response) = (exchange.Request, exchange.Response);
        using var body = new StreamReader(request.InputStream, Encoding.UTF8);
        received.Add(new ReceivedRequest(request.HttpMethod, request.RawUrl ?? "", request.ContentType, body.ReadToEnd()));
        if (Status is not { } status)
            return;

        response.StatusCode = (int)status;
        response.Close(Encoding.UTF8.GetBytes(request.Url?.AbsolutePath ?? ""), willBlock: true);
    }
}
