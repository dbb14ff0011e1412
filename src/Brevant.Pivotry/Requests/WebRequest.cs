using System.Net.Http.Headers;
using System.Text;

namespace Brevant.Pivotry;

/// <summary>One HTTP request, sent once. It runs on the thread pool and is polled from the main loop.</summary>
internal sealed class WebRequest
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(30) });

    private WebRequest(HttpMethod method, string url, string? json)
    {
        Url = url;

        // Even the start of a request, with its proxy look-up, can take longer than a frame.
        Outcome = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? Task.Run(() => Send(method, address, json))
            : Task.FromResult<(string?, string?)>((null, "It is not a web address."));
    }

    public string Url { get; }

    /// <summary>Never faults: it ends with either a body or an error.</summary>
    public Task<(string? Body, string? Error)> Outcome { get; }

    public static WebRequest Get(string url) => new(HttpMethod.Get, url, json: null);

    public static WebRequest Post(string url, string json) => new(HttpMethod.Post, url, json);

    private static async Task<(string? Body, string? Error)> Send(HttpMethod method, Uri address, string? json)
    {
        using var request = new HttpRequestMessage(method, address);
        if (json is not null)
            request.Content = new StringContent(json, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));

        try
        {
            using var response = await Client.Value.SendAsync(request);
            return (await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(), null);
        }
        catch (Exception problem)
        {
            return (null, problem.Message);
        }
    }
}
