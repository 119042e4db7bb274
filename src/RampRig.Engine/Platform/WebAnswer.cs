using System.Text;

namespace RampRig.Engine.Platform;

/// <summary>The body of a web request, or why there is none.</summary>
public sealed record WebAnswer(byte[] Body, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>Asks in the background; a routine waits for the task, which never fails.</summary>
    public static Task<WebAnswer> Get(Uri address, TimeSpan timeout, int maxBytes) =>
        Task.Run(async () =>
        {
            using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = maxBytes };
            try
            {
                return new WebAnswer(await client.GetByteArrayAsync(address), Error: null);
            }
            catch (Exception error)
                when (error
                        is HttpRequestException
                            or OperationCanceledException
                            or NotSupportedException
                            or InvalidOperationException
                )
            {
                return new WebAnswer([], error.Message);
            }
        });
}
