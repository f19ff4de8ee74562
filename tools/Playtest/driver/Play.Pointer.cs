namespace Sferix.Playtest;

// The pointer takes the road of a real mouse: what is covered or unwired does not answer.
internal sealed partial class Play
{
    /// <summary>The buttons that would answer a click.</summary>
    public IEnumerable<Button> ButtonsInReach => All<Button>().Where(button => button.Interactable && CanReach(button));

    /// <summary>The button that closes or declines whatever is on top.</summary>
    public Button? WayOut => ButtonInReach("Close", "OK", "Cancel", "Postpone");

    /// <summary>Of the buttons in reach, one with the earliest of these names.</summary>
    public Button? ButtonInReach(params string[] names) =>
        ButtonsInReach.Where(button => names.Contains(button.Name)).MinBy(button => names.IndexOf(button.Name));

    /// <summary>Whether a press on the middle of an object would land on it or on a part of it.</summary>
    public bool CanReach(SceneObject target) =>
        target.IsActiveInTree && Input.HitTest(target.WorldBounds.Center)?.IsWithin(target) == true;

    public void Press(Spot spot)
    {
        Input.Press(spot.Point);
        Frames.Run();
    }

    public void MoveTo(Spot spot)
    {
        Input.Move(spot.Point);
        Frames.Run();
    }

    public void Release(Spot spot)
    {
        Input.Release(spot.Point);
        Frames.Run();
    }

    /// <summary>Presses in one frame and releases in the next.</summary>
    public void Click(Spot spot)
    {
        Press(spot);
        Release(spot);
    }

    /// <inheritdoc cref="Find(string)"/>
    public void Click(string path) => Click(Find(path));

    /// <summary>Two clicks within one frame, which is the fastest that they can come.</summary>
    public void DoubleClick(Spot spot)
    {
        Input.Press(spot.Point);
        Input.Release(spot.Point);
        Input.Press(spot.Point);
        Release(spot);
    }

    public void Drag(Spot from, Spot to, int frames = 8)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from.Point, to.Point, (float)frame / frames));

        Release(to);
    }

    /// <param name="notches">Positive towards the top of a list.</param>
    public void Scroll(Spot spot, float notches)
    {
        Input.Scroll(spot.Point, notches);
        Frames.Run();
    }
}
