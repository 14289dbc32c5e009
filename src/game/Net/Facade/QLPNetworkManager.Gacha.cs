namespace Mellowtail.Net;

public sealed partial class QLPNetworkManager
{
    /// <summary>
    /// Draws from a costume box behind the loading overlay, which the answer switches off. The caller takes the price
    /// and adds the costumes, which the result's reward holds.
    /// </summary>
    public void SendCostumeGacha(
        int stockId,
        bool isCoupon,
        bool isFive,
        Action<CostumeGachaResult> onSuccess,
        Action<RequestErrorType> onFailed
    )
    {
        Loading(true);
        Send<CostumeGachaRequest, CostumeGachaResult>(
            new CostumeGachaRequest
            {
                StockId = stockId,
                IsCoupon = isCoupon,
                IsFive = isFive,
            },
            result =>
            {
                Loading(false);
                onSuccess(result);
            },
            onFailed
        );
    }
}
