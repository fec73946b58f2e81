/*
 * Answers what a row costs and, from its productId, what its button does. A cash row gives "buy"
 * for button, target and method alike; an action row has its productId cut at '@' and '.'.
 */
using MahjongCore.Diagnostics;

public sealed partial class ShopItem
{
    const string Buy = "buy";

    public bool IsCashPrice => type == ItemType.Cash2Item;

    public bool IsTangibleItem => IsCashPrice;

    public bool IsActionPrice => type == ItemType.Action2Item;

    public PriceType GetPriceType() => IsCashPrice ? PriceType.Cash : PriceType.Action;

    public string GetPrice() => price;

    public string GetServerPrice() => serverPrice.Length > 0 ? serverPrice : price;

    public void SetServerPrice(string sPrice) => serverPrice = sPrice;

    public string GetPriceID() => productId;

    public string GetBuyButtonName() => ActionPart(productId.Split('@') is [var button, _] ? button : null);

    public string GetActionTarget() =>
        ActionPart(productId.Split('@') is [_, var call] && call.Split('.') is [var target, _] ? target : null);

    public string GetActionMethod() =>
        ActionPart(productId.Split('@') is [_, _] && productId.Split('.') is [_, var message] ? message : null);

    string ActionPart(string? part)
    {
        if (IsCashPrice)
            return Buy;

        if (part is null)
            Debugger.LogError($"ShopItem \"{id}\" needs a productId of the form buttonName@objectName.messageName");
        return part ?? "";
    }
}
