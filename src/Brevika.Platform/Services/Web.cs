namespace Brevika.Platform.Services;

/// <summary>GET requests with a time and a size limit, over https only (or http to this machine). An empty address makes none.</summary>
public static class Web
{
    public const float DefaultSeconds = 10;
    public const int DefaultMostBytes = 2 << 20;

    /// <summary>Fetches in the background and answers on the main thread in a later frame, always exactly once.</summary>
    public static void Get(string? address, Action<WebAnswer> answered, float seconds = DefaultSeconds, int mostBytes = DefaultMostBytes)
    {
        var engine = Engine.Current;
        GetAsync(address, seconds, mostBytes).ContinueWith(
            fetch => engine.Post(() => answered(fetch.Result)), TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>Fetches a PNG or JPEG; the answer is null when that fails or the file is neither.</summary>
    public static void GetPicture(string? address, Action<Picture?> answered) =>
        Get(address, answer => answered(Picture.FromBitmap(answer.Bytes)));

    /// <summary>For worker threads. It never throws.</summary>
    public static Task<WebAnswer> GetAsync(string? address, float seconds = DefaultSeconds, int mostBytes = DefaultMostBytes)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !(uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback)))
        {
            return Task.FromResult(WebAnswer.Failure(string.IsNullOrEmpty(address) ? "no address" : "not an https address"));
        }

        var network = Engine.Current.Options.Network;
        return Task.Run(async () =>
        {
            using var client = network is null ? new HttpClient() : new HttpClient(network, disposeHandler: false);
            client.Timeout = TimeSpan.FromSeconds(seconds);
            client.MaxResponseContentBufferSize = mostBytes;
            try
            {
                using var response = await client.GetAsync(uri);
                return response.IsSuccessStatusCode
                    ? new WebAnswer(await response.Content.ReadAsByteArrayAsync(), null)
                    : WebAnswer.Failure($"status {(int)response.StatusCode}");
            }
            catch (Exception error)
            {
                return WebAnswer.Failure(error is HttpRequestException request ? $"{request.HttpRequestError}" : "no answer in time");
            }
        });
    }
}
