/*
 * Drives Http against a LoopbackServer that plays back scripted replies, and against a host that
 * Http.Serve answers inside the process. Each test starts requests and then lets time pass:
 * Background.WaitUntil for what travels over the wire, Frames for what hangs on frames or the
 * game's clock. Fetch and Finish bring a single request to its end, and AssertUnanswered says what
 * a request without a usable answer looks like. The constructor puts the test device into
 * Platform.Device, so a test can take the network away through the field.
 */
using System.Net.Security;

namespace Sferix.Tests;

public class HttpTests
{
    private readonly TestDevice _device = new();

    public HttpTests() => Platform.Device = _device;

    [GameFact]
    public void A_form_goes_out_in_order_in_one_piece_and_a_routine_gets_the_answer()
    {
        using var server = new LoopbackServer(Reply.Json("\"grüße\""));
        // The fields must keep this order, z before a. A null value is sent as an empty one, and
        // the reserved characters are escaped: & becomes %26, ü its two UTF-8 bytes %C3%BC, the
        // space + and the plus sign %2B.
        var request = Http.Post($"{server.Url}/a?b=c", new() { { "z", -5 }, { "empty", null }, { "a", "x&y=ü +" } });
        string? seen = null;
        Routines.Start(Read());
        Assert.True(Http.HasWireRequests);
        // Only the resumed routine sets seen, so this waits for the routine and not just for the
        // request.
        Background.WaitUntil(() => seen is not null);

        var received = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/a?b=c", "z=-5&empty=&a=x%26y%3D%C3%BC+%2B"), (received.Method, received.Target, received.Body));
        // The list is exact: a Content-Length and no Transfer-Encoding means that the body went
        // out whole, not in chunks. Order() sorts the names, so the order of the headers is not
        // checked.
        Assert.Equal(["Content-Length", "Content-Type", "Host"], received.Headers.Keys.Order());
        Assert.Equal("application/x-www-form-urlencoded", received.Headers["Content-Type"]);
        Assert.Equal(("\"grüße\"", 200, "application/json"), (seen, request.StatusCode, request.ContentType));
        Assert.True(request.Succeeded);
        Assert.False(Http.HasWireRequests);

        IEnumerator<Wait> Read()
        {
            yield return Wait.For(request);
            seen = request.Text;
        }
    }

    [GameFact]
    public void An_error_status_is_a_failure_that_keeps_its_code_and_body()
    {
        var request = Fetch(Reply.Status(503, "busy"));
        // Unlike a request that AssertUnanswered accepts, this one keeps what the server said,
        // although Succeeded is false.
        Assert.Equal((false, 503, "busy", "HTTP 503"), (request.Succeeded, request.StatusCode, request.Text, request.Error));
    }

    [GameFact]
    public void A_broken_or_oversized_answer_is_never_taken_for_a_whole_one()
    {
        // In turn: no bytes at all, bytes that are not HTTP, a body one byte short, a chunked body
        // without its closing zero chunk, a declared length one byte over the limit whose body
        // stalls, and a body that really is one byte over it.
        Reply[] replies =
        [
            new([]),
            new("not HTTP\r\n\r\n"u8.ToArray()),
            Reply.Bytes(new byte[100]).CutShort(1),
            Reply.WithHeaders(200, "5\r\nhello\r\n"u8.ToArray(), "Transfer-Encoding: chunked"),
            Reply.WithHeaders(200, [], $"Content-Length: {Http.SizeLimit + 1}") with { Stalls = true },
            Reply.WithHeaders(200, new byte[Http.SizeLimit + 1]),
        ];

        Assert.All(replies, reply => AssertUnanswered(Fetch(reply)));
    }

    [GameFact]
    public void A_redirect_is_followed_but_never_to_a_local_file()
    {
        using var target = new LoopbackServer(Reply.Bytes([0, 255]));

        Assert.Equal([0, 255], Fetch(Reply.WithHeaders(302, [], $"Location: {target.Url}")).Bytes);
        // The assembly is a file that exists, so the failure cannot come from a missing target.
        Assert.False(Fetch(Reply.WithHeaders(302, [], $"Location: {new Uri(typeof(Http).Assembly.Location)}")).Succeeded);
    }

    [GameTheory]
    [InlineData(0f)]
    [InlineData(0.75f)]
    public void The_time_out_runs_on_the_games_real_clock_to_the_end_of_the_body(float progress)
    {
        // Holding back 25 of 100 bytes leaves the progress at 75 / 100 = 0.75, which a float holds
        // exactly, so the wait below can compare with ==.
        using var server = new LoopbackServer(progress == 0 ? Reply.Silence : Reply.Bytes(new byte[100]).Stalling(25));
        // Stops the scaled game time. A time-out that counted scaled seconds would never come.
        Time.Scale = 0;
        var request = Http.Get(server.Url, timeout: 5);
        Background.WaitUntil(() => server.Requests.Count == 1 && request.Progress == progress);

        // 4.9 seconds stay under the time-out of 5, and the next 0.2 bring the sum to 5.1.
        Frames.Wait(seconds: 4.9);
        Assert.False(request.IsDone);
        Frames.Wait(seconds: 0.2);
        AssertUnanswered(request);
        Background.WaitUntil(() => server.Abandoned == 1);
    }

    [GameFact]
    public void Aborting_ends_a_request_at_once_and_hangs_up()
    {
        using var server = new LoopbackServer(Reply.Silence);
        var request = Http.Get(server.Url);
        // The server must hold the request before the abort, or there would be no connection whose
        // end it could notice.
        Background.WaitUntil(() => server.Requests.Count == 1);

        request.Abort();
        // No frame runs between the abort and this check, so the abort itself must end the
        // request.
        AssertUnanswered(request);
        Assert.False(Http.HasWireRequests);
        Background.WaitUntil(() => server.Abandoned == 1);
    }

    [GameFact]
    public void An_untrusted_certificate_is_refused_unless_the_validation_accepts_it()
    {
        using var server = new LoopbackServer(Reply.Status(200), tls: true);
        AssertUnanswered(Finish(Http.Get(server.Url)));
        // The refusal comes during the handshake, before any HTTP request is sent.
        Assert.Empty(server.Requests);

        // Accepts only a certificate that has errors, so the success below also shows that the
        // callback was given the real verdict.
        Http.CertificateValidation = (_, _, _, errors) => errors != SslPolicyErrors.None;
        Assert.True(Finish(Http.Get(server.Url)).Succeeded);
    }

    [GameFact]
    public void Other_schemes_and_a_device_without_network_fail_in_the_next_frame_and_send_nothing()
    {
        using var server = new LoopbackServer(Reply.Status(200));
        // An exception in a host's handler would give status 500, so the status 0 that
        // AssertUnanswered demands shows that the handler was not reached.
        Http.Serve("local.invalid", (_, _) => throw new InvalidOperationException("reached"));
        string?[] addresses = [null, "", "no address", typeof(Http).Assembly.Location, "ftp://local.invalid/"];
        // ToList creates these requests now, while the device is still online. They must fail
        // because of their addresses alone; the two added later have good addresses and fail for
        // want of a network.
        var requests = addresses.Select(url => Http.Get(url)).ToList();
        _device.Online = false;
        requests.AddRange(Http.Get(server.Url), Http.Get("https://local.invalid"));

        Assert.DoesNotContain(requests, request => request.IsDone);
        Frames.Run();
        Assert.All(requests, AssertUnanswered);
        Assert.Empty(server.Requests);
    }

    [GameFact]
    public void A_host_in_the_process_answers_some_frames_later_and_can_be_slow_or_fail()
    {
        EngineLog.ExpectException("broken host");
        Http.Serve("local.invalid", (url, form) => url.AbsolutePath switch
        {
            "/echo" => WebResponse.Json($"{form?["id"]}"),
            "/slow" => WebResponse.Status(204) with { Delay = 2 },
            _ => throw new InvalidOperationException("broken host"),
        });
        var echo = Http.Post("https://local.invalid/echo", new() { { "id", 7 } });
        var slow = Http.Get("https://local.invalid/slow");
        var impatient = Http.Get("https://local.invalid/slow", timeout: 1);
        var broken = Http.Get("https://local.invalid/other");

        // The answer comes in the third frame: after two it is still out, after one more it is
        // there.
        Frames.Run(2);
        Assert.False(echo.IsDone || Http.HasWireRequests);
        Frames.Run();
        // The exception thrown by the handler reaches the caller as status 500.
        Assert.Equal(("7", 500), (echo.Text, broken.StatusCode));
        Frames.Wait(seconds: 1.9);
        Assert.False(slow.IsDone);
        // Together with the frames already run, this passes the delay of 2 seconds. The impatient
        // request ran out after 1 and must not take the late answer.
        Frames.Wait(seconds: 0.1);
        Assert.Equal(204, slow.StatusCode);
        AssertUnanswered(impatient);
    }

    /// <summary>
    /// A status of 0 and an empty body set this apart from an error status, which keeps both.
    /// </summary>
    private static void AssertUnanswered(WebRequest request) =>
        Assert.Equal((true, false, 0, 0), (request.IsDone, request.Succeeded, request.StatusCode, request.Bytes.Length));

    private static WebRequest Fetch(Reply reply)
    {
        // The server is disposed on return, which is possible because Finish has waited for the
        // request to end.
        using var server = new LoopbackServer(reply);
        return Finish(Http.Get(server.Url));
    }

    private static WebRequest Finish(WebRequest request)
    {
        Background.WaitUntil(() => request.IsDone);
        return request;
    }
}
