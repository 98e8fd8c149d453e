/*
 * Builds two dialog pages on one node, the terms and a notice for a player who declines, and opens
 * the first. Declining leads to the notice, which can quit the game. Agreeing on either page
 * reports to AdsManager, which stores the consent and starts the main menu, and then removes the
 * pop-up.
 */
namespace Fryhaven.Game.Services;

/// <summary>Asks the player to agree to the terms before the main menu starts.</summary>
internal sealed class GDPRSmartPopup : Component
{
    public Node agreeTermsPanel = null!, dontAgreeAndroid = null!;

    public static void ShowOn(Node scene)
    {
        var popup = scene.Group("Consent").Add<GDPRSmartPopup>();
        popup.agreeTermsPanel = popup.Page("Agree To Terms", "Please read our privacy policy and agree to it before you play.");
        popup.agreeTermsPanel.Button("I Don't Agree", Hue.Red, (-440, -350), popup.DontAgreeToTermsPressed, 820);
        popup.dontAgreeAndroid = popup.Page("Terms Declined", "The kitchen can only open once you have agreed.");
        popup.dontAgreeAndroid.Button("Exit", Hue.Red, (-440, -350), Device.Quit, 820);
        popup.agreeTermsPanel.Open(Pop.Dialog);
    }

    public void AgreeToTermsPressed()
    {
        AdsManager.instance.GDPRPopupAccepted();
        Node.Hidden().Destroy();
    }

    public void DontAgreeToTermsPressed() => agreeTermsPanel.Close(Pop.Away, () => dontAgreeAndroid.Open(Pop.Dialog));

    public static void OpenPrivacyLink() => Links.Open(Links.Privacy);

    /// <summary>
    /// Both pages get the agree button, so a player who has declined can still accept. The caller
    /// adds the red button at the mirrored place, x -440 against 440.
    /// </summary>
    Node Page(string name, string words)
    {
        var panel = Node.Dialog(name, "Your Privacy", (2000, 1150), hue: Hue.Blue);
        panel.Text(words, (0, 220), 72, 1700, lines: 2);
        panel.Button("Privacy Policy", Hue.Blue, (0, -70), OpenPrivacyLink, 1100, 170);
        panel.Button("I Agree", Hue.Green, (440, -350), AgreeToTermsPressed, 820);
        return panel;
    }
}
