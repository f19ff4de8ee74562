namespace Sferix.Game.Scene;

/// <summary>Writes a ball's level on its chips, and takes off the one that it wears while it is on the trampoline.</summary>
internal sealed class BallLevelLabel(BallContent ball, SceneObject wornChip, params Text[] numbers) : Behaviour
{
    protected override void OnStart()
    {
        ball.Model.PropertyChanged += Show;
        Show();
    }

    protected override void OnDestroy() => ball.Model.PropertyChanged -= Show;

    private void Show()
    {
        wornChip.SetActive(!ball.Model.IsPaired);
        foreach (var number in numbers)
            number.Value = $"{ball.Model.Level}";
    }
}
