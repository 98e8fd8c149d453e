/*
 * Grants a bought weekly or monthly plan and shows or hides the one panel that sells both. Both
 * components publish themselves in OnAttach, and the panel's builder reads
 * SubscriptionManager.Instance for its buy buttons, so both must be attached before the panel is
 * first called up. A purchase ends in PurchaseSuccessful, which closes the panel through
 * PremiumSubscription.instance.
 */
namespace Fryhaven.Game.Live;

/// <summary>The subscription panel, which any scene may call up.</summary>
internal sealed class PremiumSubscription : Component
{
    public static PremiumSubscription instance = null!;

    Node? SubscriptionPanel;

    public void CallSubscriptionPanel_func(bool cond)
    {
        UI.PlayOpeningSounds();
        // Built on the first call and kept for later ones, so even a first call with false builds
        // the panel before closing it.
        SubscriptionPanel ??= OfferScreens.AddSubscription(Node.OnLayer(ShopLayers.Offers));
        if (cond) SubscriptionPanel.Open(Pop.Dialog);
        else SubscriptionPanel.Close(Pop.Away);
        AnalyticEvents.Instance.SubscriptionEvent($"Subscription Panel {cond}");
    }

    protected override void OnAttach() => instance = this;
}

/// <summary>Hands a new subscriber the welcome bundle.</summary>
internal sealed class SubscriptionManager : Component, Dravel_InAPP
{
    public const string weeksubscriptionpriceid = "com.plomark.weekly_offer",
        monthsubscriptionpriceid = "com.plomark.monthly_offer";

    public static SubscriptionManager Instance = null!;

    public void PurchaseSuccessful(string sku)
    {
        if (sku is weeksubscriptionpriceid or monthsubscriptionpriceid)
        {
            var plan = StoreProducts.Get(sku);
            plan.Grant();
            AnalyticEvents.Instance.SubscriptionEvent($"{plan.Title} Subscription Subscribed");
            Purchases.ShowStock();
        }

        PremiumSubscription.instance.CallSubscriptionPanel_func(false);
    }

    protected override void OnAttach() => Instance = this;
}
