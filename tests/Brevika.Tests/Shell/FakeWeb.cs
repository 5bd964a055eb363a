/*
 * Takes the place of the network under an HTTP client, so that tests need no connection and can
 * check the requested addresses in Asked.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Brevika.Tests;

/// <summary>Answers every request with the same bytes, and remembers what was asked.</summary>
sealed class FakeWeb(byte[]? body = null) : HttpMessageHandler
{
    public static byte[] OnePixel => Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==");

    /// <summary>
    /// Requests may arrive on several threads, hence a concurrent queue.
    /// </summary>
    public ConcurrentQueue<Uri> Asked { get; } = [];

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Asked.Enqueue(request.RequestUri!);
        // Disposing a response disposes its content, so the content is made anew for every
        // request.
        return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(body ?? []) });
    }
}
