namespace Sferix.Game.Scene;

/// <summary>Makes the picture of a row spring when its ball is bought, because the box arrives out of sight.</summary>
internal sealed class SaleCheer(ShopBallElement row, ParticleSystem stars) : Behaviour
{
    protected override void OnEnable() => ShopBallElement.BallPurchased += OnBallPurchased;

    protected override void OnDisable()
    {
        ShopBallElement.BallPurchased -= OnBallPurchased;
        SceneObject.KillTweens(complete: true);
    }

    private void OnBallPurchased(BallTransactionEventParams sale)
    {
        if (sale.BallLevel != row._shopBall?.Level)
            return;

        SceneObject.KillTweens();
        SceneObject.Scale = new Vector2(0.4f);
        SceneObject.ScaleTo(1, 0.35f).WithEase(Ease.OutBack);
        stars.Play();
    }
}
