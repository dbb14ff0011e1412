namespace Tidekeep.Game;

internal static class UnlockOffer
{
    /// <summary>Shows an unlock price, in red and with its button disabled while the coins fall short.</summary>
    public static void Show(int price, Label? priceText, Button? button)
    {
        var isAffordable = GameManager.instance.Coins >= price;
        priceText?.Text = GameUIManager.FormatPrice(price);
        priceText?.Color = isAffordable ? Color.White : Color.Red;
        button?.Interactable = isAffordable;
    }
}
