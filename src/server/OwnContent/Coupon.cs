using System.Globalization;
using VQCore.Data;
using VQCore.Logic;

namespace Mellowtail.Server.OwnContent;

/// <summary>A coupon code and what it pays.</summary>
/// <param name="Group">Above 0, only one coupon of the group pays to an account.</param>
/// <param name="Expires">UTC; <see cref="DateTime.MaxValue"/> for never.</param>
public sealed record Coupon(string Key, RewardData Reward, int Group, DateTime Expires)
{
    /// <summary>The form in which codes are kept and compared: as typed, but for case and surrounding spaces.</summary>
    public static string Normalize(string typed) => typed.Trim().ToUpperInvariant();

    public static IReadOnlyDictionary<string, Coupon> ReadAll(PList file)
    {
        var coupons = new Dictionary<string, Coupon>();
        foreach (var key in file.Keys)
        {
            var row = file.GetDict(key);
            var coupon = new Coupon(
                Normalize(key),
                RewardData.LoadFromPlist(row, "amount"),
                row.GetInt("group"),
                row.GetParsed("expires", ParseTime)
            );
            if (!coupons.TryAdd(coupon.Key, coupon))
                throw new PListException($"The code \"{coupon.Key}\" is given twice.").Within(key);
        }
        return coupons;
    }

    private static DateTime ParseTime(string text) =>
        text == "0"
            ? DateTime.MaxValue
            : DateTime.ParseExact(
                text,
                "yyyy-MM-dd HH:mm:ss",
                CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal
            );
}
