/*
 * Serves canned answers over HTTP on a free loopback port. The constructor starts the listener and
 * a background loop, which hands each request to a task of its own, so one held reply does not
 * block the next. Tests fill the table while those tasks read it, hence the lock around both.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace RampRig.Tests.Support;

/// <summary>A web server on 127.0.0.1 that answers every request from a table of paths, and counts the requests.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly Dictionary<string, (int Status, byte[] Body)> answers = [];
    int requests;

    public LoopbackServer()
    {
        // Port 0 makes the system pick a free port; the probe then releases it, because the
        // listener's prefix needs a definite number.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = new Uri($"http://127.0.0.1:{port}/");
        listener.Prefixes.Add(Address.ToString());
        listener.Start();
        _ = Task.Run(Serve);
    }

    public Uri Address { get; }

    public int Requests => Volatile.Read(ref requests);

    /// <summary>While closed, requests wait for their answers.</summary>
    public ManualResetEventSlim Gate { get; } = new(initialState: true);

    public Uri Answer(string path, string body, int status = 200) => Answer(path, Encoding.UTF8.GetBytes(body), status);

    /// <summary>
    /// Give the path without a leading slash, since Reply trims it: "country" answers /country. A
    /// repeated path replaces its earlier answer.
    /// </summary>
    public Uri Answer(string path, byte[] body, int status = 200)
    {
        lock (answers)
            answers[path] = (status, body);
        return new Uri(Address, path);
    }

    public void Dispose()
    {
        // Releases replies still waiting at the gate, which would otherwise keep blocking their
        // threads.
        Gate.Set();
        listener.Close();
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Reply(context));
        }
    }

    void Reply(HttpListenerContext context)
    {
        // Counted before the gate, so a test can see that a request has arrived while its answer
        // is held.
        Interlocked.Increment(ref requests);
        Gate.Wait();
        (int Status, byte[] Body) answer;
        // Looked up only after the gate opens, so an answer set meanwhile still counts; an unknown
        // path gets 404 with no body.
        lock (answers)
            answer = answers.GetValueOrDefault(context.Request.Url!.AbsolutePath.TrimStart('/'), (404, []));
        try
        {
            context.Response.StatusCode = answer.Status;
            context.Response.OutputStream.Write(answer.Body);
            context.Response.Close();
        }
        catch (Exception error) when (error is HttpListenerException or ObjectDisposedException) { }
    }
}
