/*
 * Copies a store product's ids, receipt, price and currency code into an IAPData.
 */
using Drevanth.Game.Shop.Purchases;

namespace Drevanth.Game.Foundation;

public static partial class Utils
{
    public static IAPData ConvertIAPDataFromProductData(StoreProduct product) =>
        new(product.Id, product.TransactionId, product.Receipt, product.Price, product.IsoCurrencyCode);
}
