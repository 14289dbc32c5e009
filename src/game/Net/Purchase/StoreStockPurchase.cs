namespace Mellowtail.Net;

/// <summary>Buying items and lives for gold.</summary>
public static class StoreStockPurchase
{
    private const float TimeOutSeconds = 30;

    extension(NetworkManager network)
    {
        /// <summary>
        /// Asks the server to sell a store stock and adds what it granted. The caller checked the gold first and takes
        /// the price in <paramref name="onSuccess"/>, once the server has accepted. <paramref name="onFailed"/> hears
        /// only the codes that the general policy leaves to callers: the request's name and the code's name.
        /// </summary>
        public void TryStoreStockBuy(int stockId, Action onSuccess, Action<string, string> onFailed)
        {
            var request = new StoreStockBuyRequestMessage { StockId = stockId };
            UIManager.Current.OnLoadingActive(true);
            network.RequestMessageAsync<StoreStockBuyRequestMessage, StoreStockBuyResultMessage>(
                request,
                result =>
                {
                    ClientDataManager.Current.GiveReward(result.RewardResult, isUpdate: true);
                    onSuccess();
                    UIManager.Current.OnLoadingActive(false);
                },
                error =>
                {
                    QLPNetworkManager.Current.RequestErrorProcess(error);
                    onFailed(MessageType.kStoreStockBuyRequest.ToString(), error.ToString());
                },
                TimeOutSeconds
            );
        }
    }
}
