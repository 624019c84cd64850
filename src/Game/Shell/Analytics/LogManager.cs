/*
 * Sends named events and records through RemoteConfigManager, while attribution events and ad
 * revenue go straight to the host's analytics. Purchases reach attribution as af_purchase, with
 * revenue reduced by GetAttributionRevenue.
 */
using System.Globalization;
using Drevanth.Game.Shop.Purchases;

namespace Drevanth.Game.Shell.Analytics;

/// <summary>The one door through which the game reports to analytics and attribution.</summary>
public sealed class LogManager : AppService<LogManager>
{
    private const decimal ShareOfPrice = 0.63m;

    /// <summary>
    /// Decimal arithmetic without rounding: 9.99 gives "6.2937". The invariant culture keeps the
    /// point as separator whatever the player's locale.
    /// </summary>
    public static string GetAttributionRevenue(decimal price) => (price * ShareOfPrice).ToString(CultureInfo.InvariantCulture);

    public void LogEvent(string eventName) => RemoteConfigManager.Instance.LogAnalyticsEvent(eventName);

    public void LogEvent(IAnalyticsRecord record) => RemoteConfigManager.Instance.LogAnalyticsEvent(record);

    /// <summary>
    /// The member's own name is the event name; values may be left out for events without
    /// parameters.
    /// </summary>
    public void LogAttributionEvent(AttributionEventName name, IReadOnlyDictionary<string, string>? values = null) =>
        Engine.Host.Analytics.LogAttribution(name.ToString(), values);

    public void AttributionPurchaseEvent(IAPData purchase) => LogAttributionEvent(
        AttributionEventName.af_purchase,
        new OrderedDictionary<string, string>
        {
            ["af_revenue"] = GetAttributionRevenue(purchase.LocalizedPrice),
            ["af_content_id"] = purchase.ProductId,
            ["af_currency"] = purchase.IsoCurrencyCode,
        });

    /// <summary>
    /// Ad revenue is always labelled USD, unlike a purchase, which carries its own currency code.
    /// </summary>
    public void LogAdRevenue(AdNotice ad) => Engine.Host.Analytics.LogEvent(
        "ad_impression",
        ("ad_platform", AdSettings.Current.Platform),
        ("ad_source", ad.Network),
        ("ad_unit_name", ad.Unit),
        ("ad_format", ad.Format.ToString()),
        ("value", ad.Revenue),
        ("currency", "USD"));
}
