namespace Sferix.Game.Scene;

/// <summary>Keeps a ball's trash can right of the grid, whichever cell the ball has, and opens it for the ball.</summary>
internal sealed class TrashCan(BallContent ball, Image can) : Behaviour
{
    private static readonly Vector2 Place = new(996, Screen.Height - Grid.Line);
    private static readonly Sprite Closed = Sprite.Load("Icons/trash");
    private static readonly Sprite Open = Sprite.Load("Icons/trash-open");

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        SceneObject.Position = Place;
        can.Sprite = ball.IsOverTrash ? Open : Closed;
    }
}
