/*
 * Builds a dialog for one product on each Charge and turns its buttons into a yes or no: they all
 * lead to the local Answer, which closes the sheet and passes the choice to the caller's callback.
 */
namespace Fryhaven.Game.Platform;

/// <summary>The local storefront: it shows what is being bought, says that it costs nothing, and takes a yes or a no.</summary>
internal sealed class ConfirmationSheet : IStorefront
{
    public void Charge(StoreProduct product, decimal price, Action<bool> answer)
    {
        var holder = Scenes.Root.Group("Checkout").OnLayer(ShopLayers.Checkout);
        var sheet = holder.Dialog("Confirmation Sheet", "Confirm Purchase", (1900, 1560), hue: Hue.Blue);
        sheet.CloseButton((900, 725), () => Answer(false));

        var card = sheet.Card((0, 215), (1660, 660)).Node;
        card.Glow((-540, 0), 640, Palette.Cream);
        card.Picture(product.Picture, (-540, 0), 500);
        card.Text(product.Title, (270, 235), 80, 1040);
        card.Contents(product, (270, -70), (1040, 460));

        sheet.Text(PriceList.Text(price), (0, -205), 92, 800);
        sheet.Note("This is a pretend purchase. No money is charged.", (0, -335), 60, 1660).Colored(Palette.Blue);
        sheet.Button("Cancel", Hue.Grey, (-380, -545), () => Answer(false), 660);
        sheet.Button("Confirm", Hue.Green, (380, -545), () => Answer(true), 660);
        sheet.SetScale(0.7f);
        sheet.Open(new Pop(1.05f, 1, 0.15f));

        void Answer(bool isPaid)
        {
            // A tap for which TakeChoice gives false ends here, before any sound, closing or
            // answer; Checkout.Buy ignores a repeated answer as well.
            if (!sheet.TakeChoice()) return;
            UI.PlayClosingSounds();
            sheet.Close(new Pop(1.05f, 0.6f, 0.1f), holder.Destroy);
            // Confirm brings true, on which Checkout.Buy has the seller grant the product; Cancel
            // and the close button bring false, which grants nothing.
            answer(isPaid);
        }
    }
}
