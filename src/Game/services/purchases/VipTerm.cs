namespace GameMonetization.Controllers;

/// <summary>The time for which the player is VIP, whether bought or given for a rating.</summary>
internal static class VipTerm
{
    private const float SecondsBetweenChecks = 1;

    /// <summary>False from the end of the term on, also while VIP has not been taken away yet.</summary>
    public static bool IsRunning => ZolPlayerData.IsVip && ZolPlayerData.VipEnd > Time.UtcNow;

    /// <summary>Makes the player VIP until then, or for good without an end. A term that lasts longer stays as it is.</summary>
    public static void ExtendTo(DateTime? end, string receipt = "")
    {
        if (!ZolPlayerData.IsVip || (end ?? DateTime.MaxValue) > ZolPlayerData.VipEnd)
            PlayerData.Instance.SetVipState(true, receipt, end?.ToUnixTimestamp() ?? 0);
    }

    /// <summary>From now on, takes VIP away once its end has passed. That needs neither the store nor a connection.</summary>
    /// <remarks>The first look waits for the board, which restores its balls a fixed step after the game's start.</remarks>
    public static void Watch() => CoroutineController.DoAfterFixedUpdate(static () => EndWhenOver().StartCoroutine());

    private static IEnumerator<Wait> EndWhenOver()
    {
        while (true)
        {
            if (ZolPlayerData.IsVip && !IsRunning)
                PlayerData.Instance.SetVipState(false);

            yield return Wait.RealSeconds(SecondsBetweenChecks);
        }
    }
}
