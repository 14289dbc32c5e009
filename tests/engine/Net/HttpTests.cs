/*
 * Runs the Http client against LoopbackServer, whose raw replies can be sound, broken, oversized
 * or unfinished. A test starts a request, awaits it through Finished, and reads the outcome from
 * the request itself: a failure is a value in Error with its own kind, not an exception. The last
 * test blocks on WaitForExchanges instead of awaiting. The client is shared within a test, and its
 * small body limit lets short replies count as too large.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Mellowtail.Engine.Tests.Net;

public sealed class HttpTests : IDisposable
{
    private const string Ok = "HTTP/1.1 200 OK\r\n";
    /// <summary>
    /// Promises 8 bytes and sends 4, so progress stands at 0.5, and the reply is cut short if the
    /// connection then closes.
    /// </summary>
    private const string HalfAReply = Ok + "Content-Length: 8\r\n\r\nhalf";

    /// <summary>
    /// The limit sits just below the 17 bytes announced, and below the 25 sent unannounced, in the
    /// replies that must be too large.
    /// </summary>
    private readonly Http m_http = new() { MaxBodyBytes = 16 };

    public void Dispose() => m_http.Dispose();

    [Fact]
    public async Task A_form_is_posted_and_the_reply_read_as_text()
    {
        // The byte order mark must be dropped from the text. With it the body is 3 + 6 = 9 bytes,
        // within the limit of 16.
        using var server = LoopbackServer.Serving(Encoding.UTF8.GetBytes("\uFEFF노라"));

        var request = await Finished(m_http.PostForm(server.Url + "game?p=1", [("r", "a&b=+ é")]));

        Assert.Null(request.Error);
        Assert.Equal((200, "노라", 1f), (request.StatusCode, request.Text, request.Progress));
        Assert.StartsWith("POST /game?p=1 ", Assert.Single(server.Requests));
        // The server joins the lines of the head with bare newlines, hence the two before the
        // body. In the form a space becomes "+", a real plus "%2B", and é its two UTF-8 bytes.
        Assert.EndsWith("\n\nr=a%26b%3D%2B+%C3%A9", server.Requests.Single());
    }

    [Fact]
    public async Task Head_tells_the_size_of_a_body_too_large_to_fetch()
    {
        // The size is beyond the range of an int and far over MaxBodyBytes; as no body is fetched,
        // the limit must not apply.
        using var server = new LoopbackServer(Ok + "Content-Length: 5000000000\r\n\r\n");

        var request = await Finished(m_http.Head(server.Url));

        Assert.Null(request.Error);
        Assert.Equal(5_000_000_000, request.ContentLength);
    }

    [Theory]
    [InlineData("HTTP/1.1 503 Busy\r\n\r\nlater", HttpErrorKind.Status, 503)]
    [InlineData("garbage\r\n\r\n", HttpErrorKind.Network, 0)]
    [InlineData(HalfAReply, HttpErrorKind.Network, 200)]
    [InlineData(Ok + "Content-Length: 17\r\n\r\n", HttpErrorKind.TooLarge, 200)]
    [InlineData(Ok + "\r\nlong, and with no warning", HttpErrorKind.TooLarge, 200)]
    public async Task A_bad_reply_fails_with_its_own_kind_and_no_body(string reply, HttpErrorKind kind, int status)
    {
        using var server = new LoopbackServer(reply);

        var request = await Finished(m_http.Get(server.Url));

        Assert.Equal((kind, status, ""), (request.Error?.Kind, request.StatusCode, request.Text));
    }

    [Theory]
    [InlineData("", HttpErrorKind.BadUrl)]
    [InlineData("Android/logicdata", HttpErrorKind.BadUrl)]
    [InlineData("file:///etc/hostname", HttpErrorKind.BadUrl)]
    [InlineData("http://127.0.0.1:1/", HttpErrorKind.Network)]
    public async Task An_address_that_leads_nowhere_is_a_failed_request(string url, HttpErrorKind kind) =>
        Assert.Equal(kind, (await Finished(m_http.Get(url))).Error?.Kind);

    [Theory]
    [InlineData("")]
    [InlineData(HalfAReply)]
    public async Task A_server_that_stalls_before_or_in_its_reply_times_out(string reply)
    {
        using var server = new LoopbackServer(reply, stalls: true);

        // The time limit has to cover the body too: the second reply sends its head at once and
        // then stops halfway.
        var request = await Finished(m_http.Get(server.Url, TimeSpan.FromMilliseconds(100)));

        Assert.Equal(HttpErrorKind.TimeOut, request.Error?.Kind);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_download_shows_its_progress_until_it_or_the_client_is_disposed(bool wholeClient)
    {
        using var server = new LoopbackServer(HalfAReply, stalls: true);
        var request = m_http.Get(server.Url);
        // The server holds the connection after 4 of 8 bytes, so progress stays at 0.5 and can be
        // polled for without a race.
        Assert.True(SpinWait.SpinUntil(() => request.Progress == 0.5f, TimeSpan.FromMinutes(1)));
        Assert.False(request.IsDone);

        (wholeClient ? m_http : (IDisposable)request).Dispose();

        // Disposal must still complete the request, or this wait would time out. When the client
        // itself was disposed, the test class disposes it a second time afterwards.
        Assert.Equal(HttpErrorKind.Aborted, (await Finished(request)).Error?.Kind);
    }

    [Fact]
    public async Task A_server_with_an_untrusted_certificate_is_sent_nothing()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The dates are valid, so expiry is not what makes the client refuse; the certificate is
        // self-signed.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(1)
        );
        using var server = new LoopbackServer(Ok + "\r\n", certificate: certificate);

        var request = await Finished(m_http.Get(server.Url));

        Assert.Equal(HttpErrorKind.Network, request.Error?.Kind);
        Assert.Contains("certificate", request.Error?.Message);
        // The server records a request after the handshake, which the client breaks off.
        Assert.Empty(server.Requests);
    }

    [Fact]
    public async Task The_system_proxy_carries_everything_but_loopback()
    {
        using var proxy = LoopbackServer.Serving([.. "proxy"u8]);
        using var server = LoopbackServer.Serving([.. "direct"u8]);
        var systemProxy = HttpClient.DefaultProxy;
        // This setting is shared by the whole process, so it is put back in the finally block. The
        // client already exists here, so it must look the proxy up after its construction.
        HttpClient.DefaultProxy = new ProxyForEverything(new Uri(proxy.Url));
        try
        {
            Assert.Equal("direct", (await Finished(m_http.Get(server.Url))).Text);
            // Names under .invalid do not resolve, so a reply can come only through the proxy.
            Assert.Equal("proxy", (await Finished(m_http.Get("http://mellowtail.invalid/"))).Text);
        }
        finally
        {
            HttpClient.DefaultProxy = systemProxy;
        }
    }

    [Fact]
    public void Waiting_for_the_exchanges_sees_a_reply_arrive_and_gives_up_on_a_silent_peer_for_good()
    {
        using var answering = LoopbackServer.Serving("ok"u8.ToArray());
        using var silent = new LoopbackServer("", stalls: true);

        var answered = m_http.Get(answering.Url);
        // Once this returns true, the request is already done and no longer counted as running.
        Assert.True(m_http.WaitForExchanges(TimeSpan.FromMinutes(1)));
        Assert.Equal((true, "ok", 0), (answered.IsDone, answered.Text, m_http.RunningCount));

        var stalled = m_http.Get(silent.Url);
        Assert.False(m_http.WaitForExchanges(TimeSpan.Zero));
        // The peer is still silent and its request still running, yet the answer is now true:
        // having been waited for in vain once, it is not waited for again.
        Assert.True(m_http.WaitForExchanges(TimeSpan.FromMinutes(1)));
        Assert.Equal((false, 1), (stalled.IsDone, m_http.RunningCount));
    }

    private static async Task<HttpRequest> Finished(HttpRequest request)
    {
        await request.Completion.WaitAsync(TimeSpan.FromMinutes(1));
        Assert.True(request.IsDone);
        return request;
    }

    private sealed class ProxyForEverything(Uri address) : IWebProxy
    {
        public ICredentials? Credentials { get; set; }

        public Uri GetProxy(Uri destination) => address;

        /// <summary>
        /// Claims no exceptions, so sparing loopback addresses is left to the client under test.
        /// </summary>
        public bool IsBypassed(Uri host) => false;
    }
}
