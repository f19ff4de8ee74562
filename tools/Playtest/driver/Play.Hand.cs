namespace Sferix.Playtest;

// A player who knows nothing of the game, and reads the hand as it is drawn: where it is, how large and how faint.
internal sealed partial class Play
{
    /// <summary>Long enough for any of the hand's movements to come round once.</summary>
    private const double WatchingTime = 2.1;

    public bool SeesHand => HandPicture.IsActiveInTree && TutorialHandElement.Instance.SceneObject.Alpha > 0;

    public Vector2 Fingertip => TutorialHandElement.Instance._thumbMarker.Position;

    private static Image HandPicture => TutorialHandElement.Instance._arrowImage;

    /// <summary>Watches the hand until its meaning is clear. Null when there is none, or it goes away meanwhile.</summary>
    public HandGesture? WatchHand()
    {
        var (path, fades) = (new List<Vector2>(), false);
        for (; path.Count < WatchingTime * Frames.PerSecond; Frames.Run())
        {
            if (!SeesHand)
                return null;

            if (HandPicture.Scale.Y > 1)
                return new(HandGesture.Kinds.Tap, Fingertip, Fingertip);

            path.Add(Fingertip);
            fades |= HandPicture.Color.A < 0.5f;
        }

        if (!fades)
            return new(HandGesture.Kinds.Swipe, path.MinBy(point => point.X), path.MaxBy(point => point.X));

        // The longest stride of a drag is the one from its end back to its start.
        var (end, start) = path.Zip(path.Skip(1)).MaxBy(stride => Vector2.Distance(stride.First, stride.Second));
        return new(HandGesture.Kinds.Drag, start, end);
    }

    /// <summary>Does once what the hand shows, and lets the game answer. False when it showed nothing.</summary>
    public bool FollowHand()
    {
        if (WatchHand() is not { } gesture)
            return false;

        if (gesture.Kind == HandGesture.Kinds.Tap)
            Click(gesture.From);
        else
            Drag(gesture.From, gesture.To);

        Wait(SettlingTime);
        return true;
    }
}
