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

    private readonly int _id = id;
    private readonly int _type = type;
    private readonly double _money = money;
    private readonly int _gameMoney = gameMoney;
    private readonly int _diamond = diamond;
    private readonly int _stamina = stamina;
    private readonly string _productID = productID;
    private string _name = name;
    private int _plusMoney;

    /// <summary>The price to show: the store's own text, or else the catalogue's in dollars.</summary>
    public string PriceText => realPrice.Length > 0 ? realPrice : "$" + TkHelper.FormatRealMoney(_money);

    /// <summary>The price before so many percent were taken off. Beside a price with a dollar sign, it has one too.</summary>
    public string PriceTextBefore(float salePercent)
    {
        var price = realPrice.Length > 0 ? (double)storePrice : _money;
        var before = TkHelper.FormatRealMoney(price * 100 / (100 - salePercent));
        return PriceText.StartsWith('$') ? "$" + before : $"{before} {isoCurrencyCode}";
    }

    public void SetStoreProduct(StoreProduct product)
    {
        productMetadata = product;
        realPrice = product.PriceText;
        storePrice = product.Price;
        isoCurrencyCode = product.CurrencyCode;
    }

    public int getId() => _id;

    public string getName() => _name;

    public void setName(string name) => _name = name;

    /// <summary>The catalogue price in US dollars.</summary>
    public double getMoney() => _money;

    public int getGameMoney() => _gameMoney;

    public int getPlusMoney() => _plusMoney;

    public void setPlusMoney(int plusMoney) => _plusMoney = plusMoney;

    public int getDiamond() => _diamond;

    public int getstamina() => _stamina;

    public int getType() => _type;

    public string getProducId() => _productID;

    public string getStorePackage() => _productID;
}
