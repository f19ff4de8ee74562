using System.Globalization;
using System.Text.Json;
using Sferix.Sandbox;

namespace Sferix.Tests;

/// <summary>
/// A popup answers the pointer from its activation, so a tap at any frame of its opening must leave the player where the same
/// tap after the opening does. Each tap is made in a launch of its own, through the pointer, and is followed by the same
/// settling: videos are watched, the store is paid, and the game runs on until whatever the tap began has ended. A popup whose
/// only button is its close button, which shows once it is open (the unlocked ball, the level-up, the congratulations and the
/// upgrade's success), has nothing that a tap could reach sooner.
/// </summary>
public sealed class OpeningTapTests
{
    private const int SettlingSeconds = 8;

    /// <summary>
    /// The frames after the opening at which the tap that every early one is held against comes, when what pops in after the
    /// opening has come too.
    /// </summary>
    private const int Late = 60;

    /// <summary>What a launch of <see cref="Tap"/> begins the line of its outcome with.</summary>
    private const string OutcomeLine = "outcome ";

    private static readonly Vector2 Pivot = Screen.Size / 2;

    [GameTheory]
    [InlineData("speed-up in the tutorial")]
    [InlineData("speed-up")]
    [InlineData("speed-up without crystals")]
    [InlineData("offline earnings")]
    [InlineData("golden boxes")]
    [InlineData("earning bonus")]
    [InlineData("shop in the tutorial")]
    [InlineData("shop")]
    [InlineData("crystal shop")]
    [InlineData("pay-back")]
    [InlineData("VIP offer")]
    [InlineData("free upgrade")]
    [InlineData("rate-us")]
    public void A_tap_at_any_frame_of_an_opening_leaves_the_player_where_a_tap_after_it_does(string popup)
    {
        var (buttons, openingFrames) = Survey(popup);
        var frames = Enumerable.Range(0, openingFrames + 1).Append(openingFrames + Late).ToList();

        // Each tap has a launch of its own, so they can all be made at once.
        var taps = buttons.SelectMany(_ => frames, static (button, frame) => (Button: button, Frame: frame)).ToList();
        var outcomes = new List<string>?[taps.Count];
        Parallel.For(0, taps.Count, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            var ((offset, name, isDimmed), frame) = taps[index];
            outcomes[index] = Tap(popup, offset, name, frame, isDimmed);
        });

        var faults = new List<string>();
        foreach (var (index, (button, frame)) in taps.Index().Where(tap => tap.Item.Frame <= openingFrames))
        {
            var after = outcomes[index - frame + frames.Count - 1] ?? throw new InvalidOperationException(button.Name);
            if (outcomes[index] is { } early && early.Except(after).ToList() is { Count: > 0 } differs)
            {
                var instead = string.Join("; ", after.Except(early));
                faults.Add($"{popup}, {button.Name} at frame {frame}: {string.Join("; ", differs)}, not {instead}");
            }
        }

        Assert.NotEmpty(buttons);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The buttons that answer once the popup is open, but for its close button, which answers only then: a popup shows it
    /// only then, and the VIP page, which shows its own before, does not yet answer it, as any popup that prepares its
    /// content first. A button that the tutorial dims once the popup is open does what it does when tapped before: of such
    /// a tap only the tutorial and what is owed are compared, once the tutorial has been played to its end, since how it
    /// gets there depends on what was bought.
    /// </summary>
    private static (List<(Vector2 Offset, string Name, bool IsDimmed)> Buttons, int OpeningFrames) Survey(string popup)
    {
        var game = Bring(popup);
        var view = ActivePopup();
        var frames = 0;
        for (; !view.IsOpen; frames++)
        {
            Assert.InRange(frames, 0, Frames.PerSecond);
            game.Wait(seconds: 1.0 / Frames.PerSecond);
        }

        game.Wait(seconds: Late / (double)Frames.PerSecond);
        var buttons = view.SceneObject.GetAllInChildren<Button>()
            .Where(button => button != view.CloseButton && button.Name != "Close" && button.Interactable)
            .Select(button => (button.WorldBounds.Center - Pivot, button.Name, !game.CanReach(button)))
            .ToList();
        return (buttons, frames);
    }

    /// <summary>
    /// Taps in the given frame after the popup's activation, in a launch of its own, where a button shows at that frame: the
    /// popup grows about the middle of the screen. Rows of a list need not exist yet, so a button is found by its place and its
    /// name. Null when it does not show there yet, as one that pops in after the popup has opened.
    /// </summary>
    /// <remarks>
    /// The launch is a process of its own, this assembly as a program. A context of the game is never unloaded, and each that
    /// a process holds adds to the memory that the runtime looks through, under a lock of the whole process, whenever it loads
    /// or compiles anything for the next: a process of hundreds of launches ran them several times slower, one at a time.
    /// </remarks>
    private static List<string>? Tap(string popup, Vector2 offset, string name, int frame, bool isDimmed)
    {
        string[] arguments =
        [
            typeof(OpeningTapTests).Assembly.Location, popup, Invariant(offset.X), Invariant(offset.Y), name, Invariant(frame),
            isDimmed ? "dimmed" : "bright",
        ];
        using var launch = new ChildProcess(ChildProcess.Dotnet, arguments) { Patience = TimeSpan.FromMinutes(5) };
        var exitCode = launch.WaitForExit();
        var line = launch.Output.LastOrDefault(static line => line.StartsWith(OutcomeLine, StringComparison.Ordinal));
        return exitCode == 0 && line is not null
            ? JsonSerializer.Deserialize<List<string>>(line[OutcomeLine.Length..])
            : throw new InvalidOperationException($"The launch of {popup}, {name} at frame {frame} failed: {launch}");
    }

    /// <summary>The launch's side of <see cref="Tap"/>: makes the tap on the process's own copy of the game.</summary>
    public static int Main(string[] arguments)
    {
        if (arguments is not [var popup, var x, var y, var name, var frameText, var brightness]
            || !float.TryParse(x, CultureInfo.InvariantCulture, out var offsetX)
            || !float.TryParse(y, CultureInfo.InvariantCulture, out var offsetY)
            || !int.TryParse(frameText, CultureInfo.InvariantCulture, out var frame))
        {
            Console.Error.WriteLine("Usage: Sferix.Tests.Sweeps <popup> <offset x> <offset y> <button> <frame> dimmed|bright");
            return 2;
        }

        var outcome = GameContext.RunInProcess(
            () => TapInThisLaunch(popup, new Vector2(offsetX, offsetY), name, frame, isDimmed: brightness == "dimmed"));
        Console.WriteLine(OutcomeLine + JsonSerializer.Serialize(outcome));
        return 0;
    }

    private static List<string>? TapInThisLaunch(string popup, Vector2 offset, string name, int frame, bool isDimmed)
    {
        var game = Bring(popup);
        var view = ActivePopup();
        game.Wait(seconds: frame / (double)Frames.PerSecond);
        var spot = Pivot + (offset * view.SceneObject.Scale);
        if (!view.SceneObject.GetAllInChildren<Button>().Any(button => button.Name == name && IsShownAt(button, spot)))
            return null;

        List<string> outcome = ["tapped"];
        game.Press(spot);

        // Chance has been drawn in every frame until now, and a purchase may draw a free upgrade.
        Chance.Seed(1);
        game.Release(spot);
        Settle(game);
        if (!isDimmed)
            outcome.AddRange(Observe(game));

        try
        {
            game.PlayTutorialThrough();
        }
        catch (PlaytestException stuck)
        {
            outcome.Add(stuck.Message);
        }

        outcome.AddRange(Holdings().Select(holding => $"at the tutorial's end {holding}"));
        return outcome;
    }

    private static Play Bring(string popup)
    {
        var game = popup switch
        {
            "speed-up in the tutorial" => Play.From(AtStep(14).WithCrystals(3)),
            "speed-up without crystals" or "shop" => Play.From(Saves.Roomy),
            "offline earnings" or "VIP offer" or "pay-back" => Play.From(Saves.Roomy.WithCrystals(10)),
            "shop in the tutorial" => Play.From(AtStep(11)),
            "crystal shop" => Play.From(Saves.FullGrid),
            "free upgrade" => Shopping.Enter(
                Shopping.Customer.With(StatKeys.FreeBallUpgradeFinishTime, ManualClock.DefaultStart)),
            "rate-us" => Play.From(Saves.Roomy, new()
            {
                Settings = new() { SimulateDeeplink = true },
                RemoteSettings = new() { ["rateUsProbability"] = 1 },
                KeepsVipOffer = true,
            }),
            _ => Play.From(Saves.Roomy.WithCrystals(3)),
        };

        switch (popup)
        {
            case "speed-up in the tutorial" or "speed-up" or "speed-up without crystals":
                game.Click("SpeedButton");
                break;
            case "offline earnings":
                PlayerData.Instance.OfflineEarnings = 1000;
                game.Pause(TimeSpan.FromSeconds(1));
                break;
            case "golden boxes" or "earning bonus":
                var offer = popup == "golden boxes" ? OfferTypes.Balls : OfferTypes.EarningMultiplier;
                Nav.Popup.Register(new RandomOfferPopupParams(offer));
                break;
            case "shop in the tutorial" or "shop":
                game.Click("ShopButton");
                break;
            case "crystal shop":
                game.Click(game.Find<CrystalResourceElement>()._button);
                break;
            case "pay-back":
                GameController.Instance.RewardsController.PaybackCrystal(3);
                break;
            case "VIP offer":
                game.Click(game.Find<VIPButtonElement>());
                break;
            case "free upgrade":
                BuyWithLuck(game);
                break;
            case "rate-us":
                game.OpenCrystalShop();
                game.OrderPack(1);
                game.CancelAtStore();
                game.DismissPurchaseOutcome();
                break;
        }

        // The shop that the free upgrade or the gift for a rating comes from is open already.
        var wanted = popup switch
        {
            "free upgrade" => ContentTypes.FreeUpgradePopup,
            "rate-us" => ContentTypes.RateUsPopup,
            _ => null,
        };
        game.WaitUntil(
            () => Nav.Popup.ActivePopupView is { SceneObject.IsActive: true } view
                && view.ContentType == (wanted ?? view.ContentType),
            within: 10);
        return game;
    }

    /// <summary>Buys ball 4 with the first draw of a seed that wins the free upgrade at the odds of that ball.</summary>
    private static void BuyWithLuck(Play game)
    {
        var button = game.BallRow(4)._buyButton;
        game.Press(button);
        Chance.Seed(1);
        game.Release(button);
    }

    /// <summary>A part that pops in grows from nothing, and nothing has no place to be tapped.</summary>
    private static bool IsShownAt(Button button, Vector2 spot) =>
        button.WorldBounds is { Width: > 0, Height: > 0 } bounds && bounds.Contains(spot);

    private static string Invariant(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    private static PopupView ActivePopup() => Nav.Popup.ActivePopupView ?? throw new InvalidOperationException("No popup.");

    /// <summary>Sees through what the tap began, as the same player would whenever the tap came.</summary>
    private static void Settle(Play game)
    {
        var end = Time.UtcNow.AddSeconds(SettlingSeconds);
        while (Time.UtcNow < end)
        {
            if (game.Has<VideoAd>())
                game.WatchVideo();
            else if (game.Has<StoreDialog>())
                game.PayAtStore();
            else
                Frames.Run();
        }
    }

    /// <summary>All that the player has, and where the tutorial and the popups stand.</summary>
    private static IEnumerable<string> Observe(Play game)
    {
        var stats = PlayerData.Stats
            .Where(stat => stat.Key is not (StatKeys.LastActiveAt or StatKeys.InitialLaunchTime or StatKeys.Ball))
            .Select(stat => $"{stat.Key} {Describe(stat.Value)}");
        var shows = TutorialController.Instance.IsTutorialInProgress ? "shows" : "waits";
        var popup = Nav.Popup.ActivePopupView?.ContentType ?? "no popup";
        return [$"board {Contents(game)}", popup, $"step {game.TutorialStep} {shows}", .. stats];
    }

    /// <summary>Where a gift lands depends on the frame at which it set off, and does not matter.</summary>
    private static string Contents(Play game) =>
        string.Join(" ", game.Board.Split(' ', '/').Where(cell => cell is not ("" or ".")).Order(StringComparer.Ordinal));

    private static IEnumerable<string> Holdings() =>
        new[] { StatKeys.OwedAmounts, StatKeys.Tutorials, StatKeys.TutorialData }
            .Select(key => $"{key} {Describe(PlayerData.Stats[key])}");

    /// <summary>
    /// A time as what is left of it, and the store's receipts, which are named by the time, as their number. Anything else as
    /// it is saved.
    /// </summary>
    private static string Describe(BaseStat stat)
    {
        if (stat == PlayerData.Stats[StatKeys.PackTransactions])
            return $"{stat.Get<ObservableList<string>>().Count}";

        if (stat.GetStatType() == typeof(DateTime))
        {
            var left = stat.Get<DateTime>() - Time.UtcNow;
            return left > TimeSpan.Zero ? $"{Math.Round(left.TotalSeconds / 5) * 5} s on" : "past";
        }

        var saved = stat.GetType().GetProperty("Current")!.GetValue(stat);
        return saved is IFormattable number ? Invariant(number) : $"{saved}";
    }

    private static Save AtStep(int step) =>
        Saves.EmptyGrid.With(StatKeys.Tutorials, Saves.ListOf(Enumerable.Range(1, step - 1)));
}
