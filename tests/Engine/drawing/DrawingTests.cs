/*
 * Tests drawing by rendering small scenes into bitmaps and looking at their pixels, from the fit
 * of the viewport over masks, text and sprites to batched copies. Most tests build a tree under
 * World.Root, let frames pass where time matters and take a picture with Renderer.Capture; the
 * batch test drives a Painter directly. Scene coordinates count y from the bottom and pixels from
 * the top, so places are converted between the two. Some tests read counters instead, for
 * rasterised sprites, particles and allocated bytes.
 */
using Sferix.Game.Scene;
using SkiaSharp;

namespace Sferix.Tests;

public class DrawingTests
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// At a height of 960 the exact width is 540, and a window of 541 is filled whole instead of
    /// leaving one column over. At 540 by 964 four rows are left over, enough for a bar of two at
    /// the top and at the bottom.
    /// </summary>
    [Theory]
    [InlineData(502, 893, 0, 0, 502, 893)]
    [InlineData(541, 960, 0, 0, 541, 960)]
    [InlineData(540, 964, 0, 2, 540, 960)]
    public void A_window_of_nearly_the_screens_shape_gets_no_bar_of_one_pixel(
        int windowWidth, int windowHeight, int left, int top, int width, int height) =>
        Assert.Equal(new Viewport(left, top, width, height), Viewport.Fit(windowWidth, windowHeight));

    [GameFact]
    public void The_screen_is_drawn_upright_and_fitted_between_side_bars_at_any_resolution()
    {
        Renderer.BarColor = new Color(0, 0, 1);
        World.Root.With(
            new RawImage(Texture.White), new RawImage(Texture.White) { Color = Red }.Sized(540, 960).Left(0).Bottom(0));
        // The red image covers the lower left quarter. At 300 by 160 the screen is 90 wide and
        // starts at 105, so x = 100 and x = 200 lie on the bars. Halving the resolution must not
        // move anything.
        foreach (var divisor in (int[])[1, 2])
        {
            Screen.SetResolution(Screen.Width / divisor, Screen.Height / divisor);
            using var picture = Renderer.Capture(300, 160);
            Assert.Equal(
                [SKColors.Blue, SKColors.Red, SKColors.White, SKColors.White, SKColors.Blue],
                new[] { (100, 120), (110, 120), (110, 40), (190, 120), (200, 120) }
                    .Select(place => picture.GetPixel(place.Item1, place.Item2)));
        }
    }

    [GameFact]
    public void A_mask_leaves_a_hole_where_its_camera_sees_something_and_follows_it()
    {
        var hole = new RawImage(Texture.White).Sized(200);
        var camera = new Camera("Camera") { TargetTexture = new RenderTexture(Screen.Width, Screen.Height) }.With(hole);
        var material = new MaskMaterial();
        // The mask reads what the camera has drawn: the black sheet stays open where the hole's
        // image appears in that texture and covers the red elsewhere.
        material.SetTexture(MaskMaterial.MaskProperty, camera.TargetTexture!);
        World.Root.With(
            new RawImage(Texture.White) { Color = Red }, camera, new RawImage { Material = material, Color = Color.Black });
        Assert.Equal([SKColors.Red, SKColors.Black], ColorsAt(new(540, 960), new(540, 1400)));

        // Moving the hole up by 440 takes it from 960 to 1400, so the two colours must change
        // places.
        hole.At(0, 440);
        Assert.Equal([SKColors.Black, SKColors.Red], ColorsAt(new(540, 960), new(540, 1400)));
    }

    [GameTheory]
    [InlineData("A line that is far too long for its box", false)]
    [InlineData("Words that wrap, and that shrink as well because there are so many of them", true)]
    public void Text_shrinks_to_fit_and_never_leaves_its_rectangle(string value, bool wraps)
    {
        GameScene.MountAssets();
        var text = new Text(value) { FontSize = 90, Wraps = wraps, OutlineColor = Red }.Sized(600, 200);
        World.Root.Add(text);
        using var picture = Renderer.Capture(Screen.Width / 2, Screen.Height / 2);
        // The capture is half size, so a pixel stands for 2 by 2 units and is tested at its
        // centre: the first pixel of the top row becomes 1, 1919. The outline counts as ink too.
        var inked = picture.Pixels.Index()
            .Where(pixel => pixel.Item != SKColors.Black)
            .Select(pixel =>
                new Vector2(pixel.Index % picture.Width * 2 + 1, Screen.Height - pixel.Index / picture.Width * 2 - 1))
            .ToList();
        Assert.All(inked, point => Assert.True(text.Contains(point)));
        // The lower bound catches text that shrinks too far: it has to fill at least 480 of the
        // 600 units.
        Assert.InRange(inked.Max(point => point.X) - inked.Min(point => point.X), 480, 600);
    }

    [GameFact]
    public void Every_picture_of_the_game_draws_something()
    {
        GameScene.MountAssets();
        var image = new Image().Sized(1000);
        World.Root.Add(image);
        // With a clear background, alpha above zero can only come from the picture itself.
        Renderer.BarColor = Color.Clear;
        var pictures = Assets.Paths
            .Where(path => path.StartsWith("art/") && !path.EndsWith("shared.svg") && !path.EndsWith("shading.svg"));
        // Assert.All passes on an empty list, so a wrong path filter would otherwise go unnoticed.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, path =>
        {
            // Cuts the folder and the ending off: art/Balls/07.svg is loaded as Balls/07.
            image.Sprite = Sprite.Load(path["art/".Length..^".svg".Length]);
            using var picture = Renderer.Capture(27, 48);
            Assert.Contains(picture.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    [GameFact]
    public void The_first_frame_leaves_out_what_an_opaque_sheet_hides_and_the_next_one_draws_it_beneath()
    {
        GameScene.MountAssets();
        var sheet = new RawImage(Texture.White) { Color = Red }.Sized(Screen.Width, Screen.Height).Left(0).Bottom(0);
        World.Root.With(new Image(Sprite.Load("Balls/07")).Sized(300), sheet.With(new Canvas { OverrideSorting = true }));
        var rasterised = new List<int>();
        foreach (var alpha in (float[])[1, 1, 0.5f])
        {
            sheet.Alpha = alpha;
            Frames.Run();
            using var picture = Renderer.Capture(27, 48);
            rasterised.Add(FrameProfile.Rasterised);
            // The picture is red all over just while the sheet is opaque; at half alpha the black
            // and the ball behind it show through.
            Assert.Equal(alpha == 1, picture.Pixels.All(pixel => pixel == SKColors.Red));
        }

        // The first frame skips the hidden ball, the second rasterises it although it is still
        // covered, and the third finds it ready when it comes into view.
        Assert.Equal([0, 1, 0], rasterised);
    }

    [GameFact]
    public void A_particle_system_reports_once_that_it_has_stopped_after_its_last_particle()
    {
        GameScene.MountAssets();
        var star = Sprite.Load("Effects/star");
        // The burst of 3 and 10 more a second reach the limit of 8 after 0.5 seconds. The last
        // particle then lives for 2 seconds, so the system stops at 2.5, not at duration plus
        // lifetime, which would be 3.
        var particles = new ParticleSystem(star) { Burst = 3, EmissionRate = 10, Duration = 1, Lifetime = 2, MaxParticles = 8 };
        var stops = new List<double>();
        particles.Stopped += () => stops.Add(Math.Round(Time.Now, 1));
        World.Root.Add(particles);
        particles.Play();
        Frames.Wait(seconds: 1.5);
        Assert.Equal(8, particles.ParticleCount);

        Frames.Wait(seconds: 3);
        Assert.Equal([2.5], stops);
    }

    [GameTheory]
    [InlineData(0f, 1f, false)]
    [InlineData(90f, 0.5f, false)]
    [InlineData(-30f, 1.5f, true)]
    public void A_copy_drawn_in_a_batch_lands_where_drawing_it_alone_puts_it(float degrees, float scale, bool isStencil)
    {
        // A corner of another colour shows any turn or flip that the batch got wrong.
        var corner = isStencil ? Color.Clear : Red;
        var sprite = Sprite.FromShapes(40, 20, 0, new RoundedRect(0, 0, 40, 20, 0, Color.White), new RoundedRect(0, 0, 16, 8, 0, corner));
        var (size, place, tint) = (new Vector2(240, 120), new Vector2(60, -90), new Color(0.4f, 1, 0.7f, 0.8f));
        // A turn and a shift shared by both drawings, to show that a batch also respects the
        // transform it is drawn under.
        var space = Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(540, 960);
        using var alone = Draw(painter =>
        {
            // With row vectors the left matrix acts first: a copy is scaled, turned, put in its
            // place and only then carried into the shared space.
            var pose = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
            pose.Translation = place;
            painter.LocalToWorld = pose * space;
            painter.Draw(sprite.Rasterise(size, painter), Rect.Around(Vector2.Zero, size), tint);
        });
        using var batched = Draw(painter =>
        {
            painter.LocalToWorld = space;
            painter.DrawCopies(sprite.Rasterise(size, painter), size, [new Painter.Copy(place, scale, degrees, tint)]);
        });

        var inked = alone.Pixels.Count(pixel => pixel != SKColors.Black);
        // Edges may be smoothed differently, so a pixel differs only when a channel is off by more
        // than 48, and up to 2 percent of the inked pixels may do so.
        var differing = alone.Pixels.Zip(batched.Pixels).Count(pair => Distance(pair.First, pair.Second) > 48);
        // Two empty pictures would agree as well, so there must be ink to compare.
        Assert.InRange(inked, 1000, 100_000);
        Assert.InRange(differing, 0, inked / 50);

        static int Distance(SKColor a, SKColor b) =>
            Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

        static SKBitmap Draw(Action<Painter> draw)
        {
            var bitmap = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
            // The surface paints straight into the bitmap's memory; it can be disposed here while
            // the bitmap goes to the caller, who disposes it.
            using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
            surface.Canvas.Clear(SKColors.Black);
            var painter = new Painter();
            painter.Begin(surface, Viewport.Fit(bitmap.Width, bitmap.Height));
            painter.Alpha = 1;
            draw(painter);
            return bitmap;
        }
    }

    [GameFact]
    public void A_frame_of_a_steady_scene_allocates_nothing()
    {
        GameScene.MountAssets();
        var ball = Kit.Picture("Balls/07", 140, 140).Tinted(Color.Grey);
        // The endless tween keeps the scene moving, so the measured frames include animation and
        // not just repeated drawing.
        ball.ScaleTo(1.3f, 0.2f).WithLoops(Tween.Endless, LoopType.Yoyo);
        var row = Kit.Row(10, ball, Kit.IconButton(Palette.Green, "coin", Kit.Label("12,480")));
        World.Root.Add(Kit.Dialog(
            Palette.Blue, Kit.Title("Steady"), 900, Kit.CloseButton(), Effects.Rays(400), row, Effects.Sparkles(400, 400))
            .AtDepth(Depth.Popups));
        using var surface = SKSurface.Create(new SKImageInfo(135, 240));

        // The first second warms up, and a collection set off by another test can blur any one reading.
        Assert.Contains(0, Enumerable.Range(0, 5).Select(_ => BytesInOneSecond()));

        // Counts the bytes for one second of updates and drawing. The counter covers the current
        // thread only, so work handed to another thread would not show.
        long BytesInOneSecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < Frames.PerSecond; i++)
            {
                Frames.Run();
                Renderer.Draw(surface, 135, 240);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// Takes points in screen units and reads them from a capture at a tenth of the size: 540, 1400
    /// is pixel 54, 52, as y is turned over.
    /// </summary>
    private static SKColor[] ColorsAt(params Vector2[] points)
    {
        using var picture = Renderer.Capture(108, 192);
        return [.. points.Select(Viewport.Fit(108, 192).ToWindow).Select(pixel => picture.GetPixel((int)pixel.X, (int)pixel.Y))];
    }
}
