/*
 * Runs a ZolDownloadManager against a loopback server and checks the order of fetches, the kind of
 * file made from each answer, the retries and the wait for a network. The nested Batch builds the
 * device, the manager and its scene object, and keeps two transcripts: Fetched lists the paths the
 * server saw, Reports the events the manager raised. Run starts the downloads and calls Finish,
 * which lets frames pass until AllDownloadsAreCompleted hands over the files.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Sferix.Tests;

public class ZolDownloadManagerTests
{
    [GameFact]
    public void A_batch_is_fetched_in_order_and_each_answer_becomes_the_file_that_its_type_says()
    {
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/png" => Reply.Bytes(Png(3, 5), "image/png"),
            "/broken" => Reply.Bytes([1, 2, 3], "image/png"),
            "/bundle" => Reply.Bytes(Zip("ball.svg")),
            "/charset" => Reply.Bytes("{}"u8.ToArray(), "application/json; charset=utf-8"),
            _ => Reply.Json("[1]"),
        });
        var batch = new Batch(server);
        var (json, png, bundle) = (batch.Request("/json"), batch.Request("/png"), batch.Request("/bundle"));
        var silenced = new ZolDownloadRequest(new Uri(server.Url + "/silenced"), 1, isSilenced: true);

        // The JSON request is passed twice but fetched, reported and delivered once.
        var files = batch.Run(json, json, png, batch.Request("/broken"), bundle, batch.Request("/charset"), silenced);

        Assert.Equal("/json /png /broken /bundle /charset /silenced", batch.Fetched);
        // The reports follow the order of the fetches. The undecodable image, the JSON type with a
        // charset parameter and the silenced request are fetched too, but each reports no file and
        // is missing from the result.
        Assert.Equal("Text Texture2D none AssetBundle none none", batch.Reports);
        Assert.Equal([json, png, bundle], files.Keys);
        Assert.Equal(new ZolDownloadedText("[1]"), files[json]);
        // Unequal sides would reveal a swapped width and height.
        Assert.True(files[png] is ZolDownloadedTexture2D { Texture: { Width: 3, Height: 5 } });
        Assert.True(files[bundle] is ZolDownloadedAssetBundle { AssetBundle.Names: ["ball.svg"] });
    }

    /// <summary>
    /// The server spoils the first three answers for /bad. The number of retries comes on top of
    /// the first try: with 2 there are three tries, all bad, and the file is given up; with 3 the
    /// fourth try succeeds and no loss is reported.
    /// </summary>
    [GameTheory]
    [InlineData("error", 0, "/bad /good", "lost none Text")]
    [InlineData("error", 2, "/bad /bad /bad /good", "lost none Text")]
    [InlineData("error", 3, "/bad /bad /bad /bad /good", "Text Text")]
    [InlineData("cut short", 1, "/bad /bad /good", "lost none Text")]
    [InlineData("stall", 1, "/bad /bad /good", "lost none Text")]
    public void A_file_that_fails_three_times_is_retried_or_given_up_and_the_batch_goes_on(
        string failure, int retries, string fetched, string reports)
    {
        var whole = Reply.Json("[1,2,3,4,5]");
        var bad = failure switch { "error" => Reply.Status(500), "cut short" => whole.CutShort(5), _ => whole.Stalling(5) };
        var failures = 0;
        // && stops at other paths, so only requests for /bad are counted.
        using var server = new LoopbackServer(request => request.Path == "/bad" && failures++ < 3 ? bad : whole);
        var batch = new Batch(server, retries);

        batch.Run(batch.Request("/bad"), batch.Request("/good"));

        Assert.Equal((fetched, reports), (batch.Fetched, batch.Reports));
    }

    [GameFact]
    public void Without_a_network_the_batch_waits_and_refuses_another()
    {
        using var server = new LoopbackServer(Reply.Json("{}"));
        var batch = new Batch(server);
        batch.Device.Online = false;
        batch.Manager.DownloadFiles([batch.Request("/a", size: 100), batch.Request("/b", size: 50)]);
        // Far longer than the time-out of 0.3 seconds with no retries allowed, yet nothing may be
        // given up while the device is offline.
        Frames.Wait(10);
        Assert.False(batch.Manager.DownloadFiles([batch.Request("/refused")]));
        // The total is known before anything is fetched: 100 + 50 = 150.
        Assert.Equal((150, 0), (batch.Manager.GetTotalDownloadSize(), batch.Manager.GetTotalDownloadProgress()));

        // A single file may join the running batch, while a second batch is refused. Its size is
        // left at -1, and one unknown size makes the total progress -1 as well.
        batch.Manager.DownloadFile(batch.Request("/joined"));
        Assert.Equal(-1, batch.Manager.GetTotalDownloadProgress());

        batch.Device.Online = true;
        Assert.Equal(3, batch.Finish().Count);
        Assert.Equal("/a /b /joined", batch.Fetched);
    }

    [GameFact]
    public void Continuing_after_a_lost_connection_fetches_that_file_again_and_drops_no_other()
    {
        var answers = 0;
        using var server = new LoopbackServer(_ => answers++ == 0 ? Reply.Status(503) : Reply.Json("{}"));
        var batch = new Batch(server);
        // Runs inside the event itself. Without this call a file that fails with no retries left
        // is reported as none, as the cases above show; with it the file is fetched once more
        // before the next.
        batch.Manager.ConnectionLost += batch.Manager.ContinueDownloadAndCache;

        Assert.Equal(2, batch.Run(batch.Request("/a"), batch.Request("/b")).Count);
        Assert.Equal("/a /a /b", batch.Fetched);
    }

    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static byte[] Zip(string name)
    {
        var file = new MemoryStream();
        // The archive writes its directory when it is disposed, so the bytes are complete only
        // after this block. ToArray still works on the stream that the archive has closed.
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
            archive.CreateEntry(name);

        return file.ToArray();
    }

    /// <summary>
    /// Good for one run: _files stays set after the first completion, so a second Finish would
    /// return the old result at once.
    /// </summary>
    private sealed class Batch
    {
        private readonly LoopbackServer _server;
        private readonly List<string> _reports = [];
        private Dictionary<ZolDownloadRequest, ZolDownloadedFile>? _files;

        public Batch(LoopbackServer server, int retries = 0)
        {
            _server = server;
            Platform.Device = Device;
            // The short time-out ends a stalled answer quickly, and without an argument a failed
            // file is not tried again.
            Manager = new ZolDownloadManager { TimeoutDuration = 0.3f, MaxTryCount = retries };
            Manager.ConnectionLost += () => _reports.Add("lost");
            Manager.DownloadCompleted += (_, file) => _reports.Add(file?.FileType.ToString() ?? "none");
            Manager.AllDownloadsAreCompleted += files => _files = files;
            // Added once the handlers are attached, so that no event goes unrecorded.
            World.Root.Add(new SceneObject("Downloads") { Manager });
        }

        public TestDevice Device { get; } = new();

        public ZolDownloadManager Manager { get; }

        public string Fetched => string.Join(' ', _server.Requests.Select(request => request.Path));

        public string Reports => string.Join(' ', _reports);

        /// <summary>
        /// A size of -1 stands for an unknown one.
        /// </summary>
        public ZolDownloadRequest Request(string path, int size = -1) => new(new Uri(_server.Url + path), version: 1, size);

        public Dictionary<ZolDownloadRequest, ZolDownloadedFile> Run(params List<ZolDownloadRequest> requests)
        {
            Assert.True(Manager.DownloadFiles(requests));
            return Finish();
        }

        public Dictionary<ZolDownloadRequest, ZolDownloadedFile> Finish()
        {
            Frames.WaitUntil(() => _files is not null);
            return _files ?? [];
        }
    }
}
