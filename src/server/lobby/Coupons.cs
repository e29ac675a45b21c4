/*
 * Answers a coupon request by matching its trimmed code against the settings, ignoring case, and
 * mailing the rewards found there.
 */
namespace Lanekeep.Server;

/// <summary>The coupon codes of the settings. Their rewards come by mail.</summary>
static class Coupons
{
    public static void Install(World world) => world.Answer<C2P_RequestUseCoupon, P2C_ResultUseCoupon>(Redeem);

    static Result Redeem(Player player, C2P_RequestUseCoupon request)
    {
        var (code, rewards) = player.World.Settings.Coupons
            .FirstOrDefault(coupon => coupon.Key.Equals(request.m_Coupon.Trim(), StringComparison.OrdinalIgnoreCase));
        if (code is null)
            return Result.InvalidCoupon;
        // Add both tests and records the use, returning false for a code already in the set. Upper
        // case makes every spelling count as one.
        if (!player.Account.UsedCoupons.Add(code.ToUpperInvariant()))
            return Result.UsedCoupon;

        Mailbox.DeliverRewards(player, "MAIL_COUPON", rewards);
        return Result.Success;
    }
}
