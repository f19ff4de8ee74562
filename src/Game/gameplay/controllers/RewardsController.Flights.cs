using static System.FormattableString;

namespace Game.Scripts.Controllers;

// Coins and crystals, on their way to a counter. Each amount is owed in the save until its flight lands.
internal sealed partial class RewardsController
{
    public const string RewardParticleAnimationConsumerKey = "RewardParticleAnimationConsumerKey";

    private const float TakeOffInterval = 0.2f;

    private readonly Queue<OwedAmount> _rewardParticleAnimations = [];

    /// <summary>Raised when the crystals are granted, before they land.</summary>
    public static event Action<CrystalEarnSource, long>? CrystalEarned;

    public void RewardMoney(ScientificFloat? money)
    {
        if (money is { Prefix: not 0 })
            Deliver(Player.OweCoins(money));
    }

    public void RewardCrystal(CrystalEarnSource source, long amount)
    {
        if (amount > 0)
            RewardCrystal(source, Player.OweCrystals(amount));
    }

    /// <summary>Sends off crystals that are owed already, such as a purchase whose receipt was still showing.</summary>
    public void RewardCrystal(CrystalEarnSource source, OwedAmount owed)
    {
        Deliver(owed);
        CrystalEarned.SafeInvoke(source, owed.Crystals);
    }

    /// <summary>Announces a gift of crystals, which flies when the announcement closes.</summary>
    public void PaybackCrystal(long amount)
    {
        var gift = amount > 0 ? Player.OweCrystals(amount) : null;
        Nav.Popup.Register(new GameInfoPopupParams(GameInfoPopup.ClaimCrystalsMode, "Conguratulations", Invariant($"x{amount}"))
        {
            CloseCallback = gift is null ? null : _ => RewardCrystal(CrystalEarnSource.TutorialGift, gift),
        });
    }

    public void StartRewardParticleAnimationsConsumer()
    {
        if (!CoroutineController.IsCoroutineRunning(RewardParticleAnimationConsumerKey))
            CoroutineController.StartCoroutine(FlyInTurn(), RewardParticleAnimationConsumerKey);
    }

    private void DeliverOwedAmounts()
    {
        foreach (var owed in Player.OwedAmounts)
            Deliver(owed);
    }

    private void Deliver(OwedAmount owed)
    {
        _rewardParticleAnimations.Enqueue(owed);
        StartRewardParticleAnimationsConsumer();
    }

    private IEnumerator<Wait> FlyInTurn()
    {
        var (coins, crystals) = (InGamePanel.CoinMoveParticle, InGamePanel.CrystalMoveParticle);
        while (_rewardParticleAnimations.TryDequeue(out var owed))
        {
            while (coins.SceneObject.IsActive || crystals.SceneObject.IsActive)
                yield return Wait.Seconds(TakeOffInterval);

            var flier = owed.Crystals > 0 ? crystals : coins;
            flier.SetMoveCompleteHandler(() => Player.Settle(owed));
            flier.SceneObject.SetActive(true);
        }
    }
}
