namespace GameMonetization.Controllers;

/// <summary>The time for which the player is VIP, whether bought or given for a rating.</summary>
internal static class VipTerm
{
    private const float SecondsBetweenChecks = 1;

    /// <summary>Makes the player VIP until then, or for good without an end. A term that lasts longer stays as it is.</summary>
    public static void ExtendTo(DateTime? end, string receipt = "")
    {
        if (!ZolPlayerData.IsVip || (end ?? DateTime.MaxValue) > ZolPlayerData.VipEnd)
            PlayerData.Instance.SetVipState(true, receipt, end?.ToUnixTimestamp() ?? 0);
    }

    /// <summary>From now on, takes VIP away once its end has passed. That needs neither the store nor a connection.</summary>
    public static void Watch() => EndWhenOver().StartCoroutine();

    private static IEnumerator<Wait> EndWhenOver()
    {
        while (true)
        {
            if (ZolPlayerData.IsVip && ZolPlayerData.VipEnd <= Time.UtcNow)
                PlayerData.Instance.SetVipState(false);

            yield return Wait.RealSeconds(SecondsBetweenChecks);
        }
    }
}
