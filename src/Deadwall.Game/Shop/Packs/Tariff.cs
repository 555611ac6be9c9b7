namespace Deadwall.Game.Shop;

/// <summary>One product as the store sells it. Every purchase handler is given the tariff that was bought.</summary>
public sealed class Tariff(
    int id,
    string name,
    double money,
    int gameMoney,
    int diamond,
    int stamina,
    int type,
    string productID
)
{
    /// <summary>The store's localised price. Empty until the store has answered.</summary>
    public string realPrice = "";
    public string isoCurrencyCode = "";
    public decimal storePrice;
    public StoreProduct? productMetadata;

    /// <summary>The price to show: the store's own text, or else the catalogue's in dollars.</summary>
    public string PriceText => realPrice.Length > 0 ? realPrice : $"${money:0.##}";

    /// <summary>The price as it was before so many percent were taken off.</summary>
    public string PriceTextBefore(float salePercent) =>
        realPrice.Length > 0
            ? $"{(double)storePrice * 100 / (100 - salePercent):N2} {isoCurrencyCode}"
            : $"${money * 100 / (100 - salePercent):0.##}";

    public void SetStoreProduct(StoreProduct product)
    {
        productMetadata = product;
        realPrice = product.PriceText;
        storePrice = product.Price;
        isoCurrencyCode = product.CurrencyCode;
    }

    public int getId() => id;

    public string getName() => name;

    /// <summary>The catalogue price in US dollars.</summary>
    public double getMoney() => money;

    public int getGameMoney() => gameMoney;

    public int getDiamond() => diamond;

    public int getstamina() => stamina;

    public int getType() => type;

    public string getProducId() => productID;
}
